namespace Beltworks.Game;

/// <summary>The names by which the native layer's SDK object is fetched and called.</summary>
public static class NativeCalls
{
    public const string SdkClass = "com.f.a.b.c.abc";
    public const string GetSdk = "aa";
    public const string ShowAdvert = "cc";
    public const string RemoveAdverts = "dd";
    public const string UnlockForAdverts = "ff";
    public const string DataEvent = "hh";
    public const string Paused = "ii";
    public const string Focused = "jj";
    public const string IsTestBuild = "kk";

    public static INativeObject FetchSdk(this INativeLayer layer) => layer.CallStatic(SdkClass, GetSdk, layer.CurrentActivity);
}
