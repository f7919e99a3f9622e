using System.Globalization;

namespace Beltworks.Game;

/// <summary>Passes the conversion clips' events, which are named by index, on to their screen.</summary>
public sealed class UI_StockAnimPanelAnimTrigger : Component, IClipListener
{
    public const int Revealed = 0;
    public const int Finished = 1;

    public readonly Callback?[] m_AnimEndCallBack = new Callback?[2];

    public void AnimEndCallBack(int AnimIndex) => m_AnimEndCallBack.ElementAtOrDefault(AnimIndex)?.Invoke();

    void IClipListener.OnClipEvent(string eventName) => AnimEndCallBack(int.Parse(eventName, CultureInfo.InvariantCulture));
}
