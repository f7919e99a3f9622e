using SDL;

namespace Beltworks.Desktop;

/// <summary>Plays a stage in a window: wait for input or the next step, step, draw.</summary>
public sealed class GameLoop(GameWindow window, Stage stage, FramePacer pacer, BenchConsole? bench = null)
{
    /// <summary>How often a minimised game looks whether it should end.</summary>
    private static readonly TimeSpan PausedWait = TimeSpan.FromMilliseconds(250);

    private readonly WindowInput _input = new(window, stage);
    private bool _isClosed;
    private long _drawnFrame;
    private string _scene = "";

    /// <summary>Returns when the window is closed or the condition holds.</summary>
    public void RunUntil(Func<bool> shouldEnd)
    {
        while (!_isClosed && !shouldEnd())
        {
            (stage.ScreenSize, stage.DisplaySize) = (window.PixelSize, window.DisplaySize);
            pacer.Advance();
            bench?.Obey(stage);
            NoteSceneChange();
            if (!pacer.IsPaused && (stage.Frame - _drawnFrame) * stage.TargetFrameRate >= Stage.FramesPerSecond)
            {
                _drawnFrame = stage.Frame;
                _input.ShowWhatIsWanted();
                Present();
            }

            window.WaitForEvents(pacer.IsPaused ? PausedWait : pacer.UntilNextStep, Handle);
        }
    }

    private void Handle(SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                pacer.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                pacer.Resume();
                break;
            case var _ when !pacer.IsPaused:
                _input.Handle(message);
                break;
        }
    }

    private void Present()
    {
        if (bench is null)
        {
            window.Present(stage.Draw);
        }
        else
        {
            bench.Present(window, stage);
        }
    }

    private void NoteSceneChange()
    {
        if (_scene != stage.Scenes.CurrentName)
        {
            _scene = stage.Scenes.CurrentName;
            Log.Info($"Scene {_scene}");

            // What the last scene held is garbage now, and a change of scene is a pause anyway: give that memory back to the system.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
