namespace Beltworks.Game;

// PENDING(tutorial)
public sealed partial class GameController
{
    public int GuideClickPCount;

    public bool NotFirstInClickP, GuideCanCheckUnLock;

    public void OpenGuide() { }

    public void OpenGuide_New(bool dialogue, string text, Image? target, Callback? nextStep) { }

    public void CloseGuide() { }

    public void CheckGuideInQuest() { }

    public void CheckGuideDoublePanel() { }

    public void CheckGuideUnlockProduction() { }
}
