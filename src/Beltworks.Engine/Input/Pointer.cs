namespace Beltworks.Engine;

/// <summary>The one finger. The host queues what it does, in view units; each frame hands that to the nodes.</summary>
public sealed class Pointer(Stage stage)
{
    private const float DragThreshold = 24;

    private readonly Queue<(Gesture Kind, Vector2 View, float Notches)> _queue = [];
    private Vector2 _view;
    private Vector2 _pressView;
    private Node? _hit;
    private Node? _pressed;
    private IDragHandler? _dragged;

    private enum Gesture
    {
        Move,
        Press,
        Release,
        Wheel,
        Cancel,
    }

    /// <summary>In world units.</summary>
    public Vector2 Position => stage.Camera.ToWorld(_view);

    public bool IsDown { get; private set; }

    /// <summary>True during the frame in which the pointer went down; that press has already been hit-tested.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The cursor for what a press here would reach: a hand for a control, a text cursor for a text input.</summary>
    public PointerLook Look => HitTest.PressTarget(HitTest.At(stage, Position)) switch
    {
        null => PointerLook.Arrow,
        var node when node.TryGet<TextInput>() is not null => PointerLook.Text,
        var node when node.TryGet<Control>()?.Interactable == false => PointerLook.Arrow,
        _ => PointerLook.Hand,
    };

    public void Move(Vector2 view) => _queue.Enqueue((Gesture.Move, view, 0));

    public void Press(Vector2 view) => _queue.Enqueue((Gesture.Press, view, 0));

    public void Release(Vector2 view) => _queue.Enqueue((Gesture.Release, view, 0));

    public void Wheel(Vector2 view, float notches) => _queue.Enqueue((Gesture.Wheel, view, notches));

    /// <summary>Ends a press or drag without a click.</summary>
    public void Cancel() => _queue.Enqueue((Gesture.Cancel, _view, 0));

    /// <summary>Ends the current press at once, with or without its click, whatever the finger does afterwards.</summary>
    public void FinishPress(bool mayClick) => LetGo(mayClick);

    /// <summary>A frame takes at most one press or release, so that components see even the shortest click go down first.</summary>
    internal void Dispatch()
    {
        WentDown = false;
        while (_queue.TryDequeue(out var input))
        {
            _view = input.View;
            try
            {
                Handle(input.Kind, input.Notches);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }

            if (input.Kind is Gesture.Press or Gesture.Release)
            {
                return;
            }
        }
    }

    private static IDragHandler? DragTarget(Node? hit, Vector2 direction)
    {
        for (var node = HitTest.Reacts(hit) ? hit : null; node is not null; node = node.Parent)
        {
            if (node.TryGet<IDragHandler>() is { } handler and Component { IsRunning: true } && handler.WantsDrag(direction))
            {
                return handler;
            }
        }

        return null;
    }

    private void Handle(Gesture gesture, float notches)
    {
        switch (gesture)
        {
            case Gesture.Press:
                LetGo(mayClick: false);
                (IsDown, WentDown, _pressView) = (true, true, _view);
                _hit = HitTest.At(stage, Position);
                _pressed = HitTest.PressTarget(_hit);
                stage.Keyboard.BlurUnless(_pressed);
                Send(_pressed, static (handler, pointer) => handler.OnPress(pointer));
                break;
            case Gesture.Move when IsDown:
                Drag();
                break;
            case Gesture.Release or Gesture.Cancel:
                LetGo(mayClick: gesture == Gesture.Release);
                break;
            case Gesture.Wheel:
                var hit = HitTest.At(stage, Position);
                (DragTarget(hit, Vector2.UnitY) ?? DragTarget(hit, Vector2.UnitX))?.OnWheel(notches);
                break;
        }
    }

    private void Drag()
    {
        var travel = _view - _pressView;
        if (_dragged is null && travel.Length() >= DragThreshold && DragTarget(_hit, travel) is { } handler)
        {
            _dragged = handler;
            EndPress();
            handler.OnDragStart(stage.Camera.ToWorld(_pressView));
        }

        _dragged?.OnDrag(Position);
    }

    private void LetGo(bool mayClick)
    {
        var pressed = _pressed;
        var isClick = mayClick && pressed is not null && HitTest.PressTarget(HitTest.At(stage, Position)) == pressed;
        _dragged?.OnDragEnd();
        (IsDown, _dragged, _hit) = (false, null, null);
        EndPress();
        if (isClick)
        {
            Send(pressed, static (handler, pointer) => handler.OnClick(pointer));
        }
    }

    private void EndPress()
    {
        (var pressed, _pressed) = (_pressed, null);
        Send(pressed, static (handler, pointer) => handler.OnRelease(pointer));
    }

    private void Send(Node? node, Action<IPressHandler, PointerEvent> send)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component is IPressHandler handler && component.IsRunning)
            {
                send(handler, new PointerEvent(Position, node!));
            }
        }
    }
}
