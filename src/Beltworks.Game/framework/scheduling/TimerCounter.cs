namespace CommonWorkFlow;

/// <summary>A stopwatch that logs the milliseconds since it was made.</summary>
public readonly struct TimerCounter(string logTag, float threshold)
{
    private readonly DateTime orginTime = Host.Now;

    public float Threshold => threshold;

    public void Log() => Beltworks.Engine.Log.Warning($"Invoke:{logTag} 耗时:{(Host.Now - orginTime).TotalMilliseconds}毫秒");
}
