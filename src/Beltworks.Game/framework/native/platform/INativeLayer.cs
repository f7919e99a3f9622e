namespace Beltworks.Game;

/// <summary>The way into a phone's native advert and data layer.</summary>
public interface INativeLayer
{
    object CurrentActivity { get; }

    /// <summary>Takes the layer's JSON messages, which arrive between frames.</summary>
    Action<string>? Receiver { get; set; }

    INativeObject CallStatic(string className, string method, object argument);
}

/// <summary>An object of the native layer, whose methods are called by name.</summary>
public interface INativeObject
{
    void Call(string method, params object[] args);

    bool Ask(string method);
}
