namespace CommonWorkFlow;

/// <summary>One-shot tasks that fall due at a logic frame. A key names at most one pending task; the empty key names none.</summary>
public sealed class LogicScheduler(Func<int> frameCounter)
{
    private readonly List<ScheduleUnit> mScheduleList = [];

    // A field, because a callback that cancels an earlier task shifts the place that the pass has reached.
    private int _position;

    /// <summary>A scheduler that counts by the frames of the current game controller.</summary>
    public LogicScheduler()
        : this(() => GameController._instance.logicLoopIndex)
    {
    }

    /// <summary>Adds a task, or gives the pending task of the key a new time and callback.</summary>
    public void Schedule(Callback? callback, float delay, string key = "")
    {
        if (callback is null)
        {
            return;
        }

        var task = new ScheduleUnit(frameCounter() + TimeHelper.TotalCaculateLogicFrameCount(delay), callback, key);
        var index = IndexOf(key);
        if (index < 0)
        {
            mScheduleList.Add(task);
        }
        else
        {
            mScheduleList[index] = task;
        }
    }

    public void UnSchedule(string key)
    {
        var index = IndexOf(key);
        if (index >= 0)
        {
            mScheduleList.RemoveAt(index);
            _position -= index < _position ? 1 : 0;
        }
    }

    /// <summary>Drops every task, and ends a pass that is in progress.</summary>
    public void UnScheduleAllFunc()
    {
        mScheduleList.Clear();
        _position = int.MaxValue;
    }

    public bool IsPending(string key) => IndexOf(key) >= 0;

    /// <summary>Runs the due tasks in list order, those added meanwhile included. One that throws is logged and stops no other.</summary>
    public void OnLoginLoop(int logicFrameIndex)
    {
        for (_position = 0; _position < mScheduleList.Count;)
        {
            var task = mScheduleList[_position];
            if (logicFrameIndex < task.endFrameIndex)
            {
                _position++;
                continue;
            }

            mScheduleList.RemoveAt(_position);
            try
            {
                task.callback();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private int IndexOf(string key)
    {
        for (var i = 0; key.Length > 0 && i < mScheduleList.Count; i++)
        {
            if (mScheduleList[i].key == key)
            {
                return i;
            }
        }

        return -1;
    }

    private readonly record struct ScheduleUnit(int endFrameIndex, Callback callback, string key);
}
