/*
 * Fills in one star tier and switches it between open and complete; both switches go through
 * SetComplete, so check mark, star and background change together.
 */
namespace Beltworks.Game;

/// <summary>One star tier of the career screen.</summary>
public sealed class UICareerExItem : Component
{
    public void SetStarCount(string text) => Node.Find<Text>("StarCount").Value = text;

    public void SetQuestText(string text) => Node.Find<Text>("QuestText").Value = text;

    public void OpenComplete() => SetComplete(true);

    public void CloseComplete() => SetComplete(false);

    private void SetComplete(bool complete)
    {
        Node.Find("CompleteIcon").SetShown(complete);
        Node.Find("Star").SetGrey(!complete);
        Node.Get<Image>().Sprite = complete ? Slab.Card : Slab.Well;
    }
}
