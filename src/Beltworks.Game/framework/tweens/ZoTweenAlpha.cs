/*
 * Fades an Image through the base class. When a play finds none, FindTarget passes the settings
 * and direction to a new ZoTweenTextAlpha and reports no target, so this component starts no tween
 * itself.
 */
namespace Beltworks.Game;

/// <summary>Fades the image on its node. Without an image it hands its play over to a text tween.</summary>
public sealed class ZoTweenAlpha : AlphaTweener<Image>
{
    private const float LifeAfterHandOver = 1;

    private bool Forward = true;

    public override void PlayForward()
    {
        // Set before the base runs, because the base calls FindTarget, which may hand over and
        // needs the direction.
        Forward = true;
        base.PlayForward();
    }

    public override void PlayReverse()
    {
        Forward = false;
        base.PlayReverse();
    }

    protected override bool FindTarget()
    {
        if (Target is null)
        {
            HandOver();
        }

        return Target is not null;
    }

    private void HandOver()
    {
        // The component to destroy is resolved now, not when the delay ends.
        Node.After(LifeAfterHandOver, Node.Get<ZoTweenAlpha>().Destroy);
        var heir = Node.Add(new ZoTweenTextAlpha { StartAlpha = StartAlpha, EndAlpha = EndAlpha, durtion = durtion, style = style, IsStartRun = IsStartRun });
        if (Forward)
        {
            heir.PlayForward();
        }
        else
        {
            heir.PlayReverse();
        }
    }
}
