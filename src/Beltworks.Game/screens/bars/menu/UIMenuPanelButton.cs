/*
 * Shows one menu entry's icon, caption and red point; UIMenuPanel fills it once through Show, then
 * reveals or parks the point as the upgrades notice changes.
 */
namespace Beltworks.Game;

/// <summary>One entry of the pop-up menu.</summary>
public sealed class UIMenuPanelButton : Component
{
    public int m_ButtonID { get; private set; }

    public void Show(int id, Sprite? icon, string caption)
    {
        m_ButtonID = id;
        Node.Find<Image>("IconBackGroup/Icon").Sprite = icon;
        Node.Find<Text>("Text").Value = caption;
    }

    public void DisPlayManagersRed() => Node.Find("RedPoint").SetShown(true);

    public void HidManagersRed() => Node.Find("RedPoint").SetShown(false);
}
