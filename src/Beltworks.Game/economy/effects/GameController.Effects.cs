namespace Beltworks.Game;

// PENDING(tutorial)
public sealed partial class GameController
{
    public Vector2 m_MoneyFlyEndPos, m_BrickFlyEndPos, m_MedalFlyEndPos, m_ExpressFlyEndPos, m_CouponFlyEndPos, m_AngelEndPos, m_SkipEndPos;

    public readonly SingleParticleSysCtrl?[] m_MoneyEffect = new SingleParticleSysCtrl?[1];

    public bool isPlaying;

    public void PlayMoneyAnim(Vector2 start, CEventObj? payload = null) { }

    public void PlayBrickAnim(Vector2 start) => Raise(EventKeys.UpdateResourcesBrick);

    public void PlayMedalAnim(Vector2 start) => m_Pm.ClosePanel(P_NotClickMask);

    public void PlayExpressFlyAnim(Vector2 start) { }

    public void PlayCouponFlyAnim(Vector2 start) { }

    public void PlayAngelAnim(Vector2 start) { }

    public void PlaySkipAnim(Vector2 start) { }

    public void PlayExpandEffect(Vector2 position) { }

    private void CreateCollectEffects() { }
}
