namespace Beltworks.Game;

// The flights of icons from where a reward was collected to its counter. All points are in world units.
public sealed partial class GameController
{
    // Written by the bars that show each currency.
    public Vector2 m_MoneyFlyEndPos;
    public Vector2 m_BrickFlyEndPos;
    public Vector2 m_MedalFlyEndPos;
    public Vector2 m_ExpressFlyEndPos;
    public Vector2 m_CouponFlyEndPos;
    public Vector2 m_AngelEndPos;
    public Vector2 m_SkipEndPos;

    /// <summary>The money bar's particles, played when money arrives.</summary>
    public readonly SingleParticleSysCtrl?[] m_MoneyEffect = new SingleParticleSysCtrl?[1];

    /// <summary>Money is flying or rolling, and the money bar leaves its text alone meanwhile.</summary>
    public bool isPlaying;

    private ParticleEmitter m_ExpandEffectOBJ = null!;
    private GatherAnimationController m_MoneyEffectOBJ = null!;
    private GatherAnimationController m_BrickEffectOBJ = null!;
    private GatherAnimationController m_MedalEffectOBJ = null!;
    private GatherAnimationController m_ExpressEffectOBJ = null!;
    private GatherAnimationController m_CouponEffectOBJ = null!;
    private GatherAnimationController m_AngelEffectOBJ = null!;
    private GatherAnimationController m_SkipEffectOBJ = null!;

    /// <summary>With a payload, the money bar holds still until the notes arrive and then shows the amount gained.</summary>
    public void PlayMoneyAnim(Vector2 start, CEventObj? payload = null)
    {
        isPlaying |= payload is not null;
        Fly(m_MoneyEffectOBJ, start, m_MoneyFlyEndPos, m_MoneyEffect, payload is null ? null : () =>
        {
            isPlaying = false;
            Raise(EventKeys.UpdateMoneyText, payload);
        });
    }

    /// <summary>Adds earnings at once and flies them to the money bar.</summary>
    public void PayOut(BigInteger amount, Vector2 from)
    {
        ADDMony(amount);
        PlayMoneyAnim(from, new CEventObj { _Money = amount });
    }

    public void PlayBrickAnim(Vector2 start) => Fly(m_BrickEffectOBJ, start, m_BrickFlyEndPos, null, () => Raise(EventKeys.UpdateResourcesBrick));

    /// <summary>Its arrival takes down the tap mask that the challenges screen put up for it.</summary>
    public void PlayMedalAnim(Vector2 start) => Fly(m_MedalEffectOBJ, start, m_MedalFlyEndPos, null, () =>
    {
        Raise(EventKeys.UpdateChestSliderText);
        m_Pm.ClosePanel(P_NotClickMask);
    });

    public void PlayExpressFlyAnim(Vector2 start) => Fly(m_ExpressEffectOBJ, start, m_ExpressFlyEndPos, null, () => Raise(EventKeys.UpdateCashExpressCount));

    public void PlayCouponFlyAnim(Vector2 start) => Fly(m_CouponEffectOBJ, start, m_CouponFlyEndPos, null, null);

    public void PlayAngelAnim(Vector2 start)
    {
        Fly(m_AngelEffectOBJ, start, m_AngelEndPos, null, null);
        mLogicScheduler.After(FlightTime, () => Raise(EventKeys.PlayAngelRandomBuffAnim));
    }

    public void PlaySkipAnim(Vector2 start)
    {
        Fly(m_SkipEffectOBJ, start, m_SkipEndPos, null, null);
        mLogicScheduler.After(FlightTime, () => Raise(EventKeys.PlaySkipIconAnimation));
    }

    public void PlayExpandEffect(Vector2 position)
    {
        m_ExpandEffectOBJ.Node.Position = position;
        m_ExpandEffectOBJ.Play();
    }

    private static void Fly(GatherAnimationController effect, Vector2 start, Vector2 end, SingleParticleSysCtrl?[]? arrival, Callback? arrived)
    {
        effect.Node.Position = start;
        effect.PlayCoinAnimation(end, arrival, FlightKind.Burst, arrived);
        effect.Node.TryFind("glow")?.Get<ParticleEmitter>().Play();
    }

    private void CreateCollectEffects()
    {
        m_ExpandEffectOBJ = m_MapRoot.Node.AddChild(FlightTemplate.ExpandBurst()).Get<ParticleEmitter>();
        m_MoneyEffectOBJ = CreateFlight("banknote", glows: false);
        m_BrickEffectOBJ = CreateFlight("gold-bar", glows: true);
        m_MedalEffectOBJ = CreateFlight("medal", glows: false);
        m_ExpressEffectOBJ = CreateFlight("express", glows: false);
        m_CouponEffectOBJ = CreateFlight("coupon", glows: true);
        m_AngelEffectOBJ = CreateFlight("angel", glows: true);
        m_SkipEffectOBJ = CreateFlight("skip", glows: true);
    }

    private GatherAnimationController CreateFlight(string icon, bool glows) => m_Pm.Node.AddChild(FlightTemplate.Build(icon, glows)).Get<GatherAnimationController>();
}
