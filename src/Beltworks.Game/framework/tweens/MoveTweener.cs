/*
 * Feeds two vectors and a time to the play styles of PropertyTweener, while subclasses supply Get
 * and Set for the property itself. Reset captures the current value into both ends.
 */
namespace Beltworks.Game;

/// <summary>Moves or turns its node from one vector to another.</summary>
public abstract class MoveTweener : PropertyTweener<Vector3>
{
    public Vector3 Form;
    public Vector3 To;
    public float MoveTime = 1;

    protected override (Vector3 Start, Vector3 End) Values => (Form, To);

    protected override float Duration => MoveTime;

    protected abstract Vector3 Get();

    protected override Tween TweenTo(Vector3 value, float seconds, bool isReturnLeg) => Node.Tween(Get, Set, value, seconds);

    protected override void StartValue() => Form = Get();

    protected override void EndValue() => To = Get();
}
