/*
 * Keeps one entry per event map, with its ranking and coupon values for each line, and the state
 * of the event cycle. Loading reads the saved entries, adds the maps they lack and sorts by map
 * number. ReadEventState indexes the list by scene minus FirstEventMap, so the list must be
 * complete, free of duplicates and sorted before a state with a current event is read.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const int EventMapCount = LastMap - FirstEventMap + 1;

    /// <summary>Gives every event map a blank entry, and the event cycle its start values, unless there are entries already.</summary>
    public static void InitEventData()
    {
        if (_eventOptionDataList.Count == 0)
        {
            AddMissingEventMaps();
            // Reading from nothing leaves no current or previous scene, a closed event and
            // isReAward set.
            ReadEventState(SavedValue.Absent);
        }
    }

    private static void LoadEventDataOption(SavedValue record)
    {
        var saved = record.Array("EventDataOption");
        // An entry without a scene number takes the one its position implies; of two entries for
        // one map the first is kept.
        _eventOptionDataList = [.. saved.ReadFirst(EventMapCount, (entry, position) => ReadEventMap(entry, FirstEventMap + position))
            .DistinctBy(entry => entry.capitalScene)];
        // This must come before the missing maps are added, since it resets the event cycle only
        // while the list is still empty.
        InitEventData();
        AddMissingEventMaps();

        // The event state finds a map's entry by its position.
        _eventOptionDataList.Sort((one, other) => one.capitalScene.CompareTo(other.capitalScene));
    }

    private static void AddMissingEventMaps()
    {
        // ConvertAll copies the map numbers, so the list can grow inside the loop without breaking
        // the enumeration.
        foreach (var map in Enumerable.Range(FirstEventMap, EventMapCount).Except(_eventOptionDataList.ConvertAll(entry => entry.capitalScene)))
        {
            _eventOptionDataList.Add(ReadEventMap(SavedValue.Absent, map));
        }
    }

    private static EventOptionData ReadEventMap(SavedValue saved, int map) => new()
    {
        capitalScene = saved.Int("Event_Scene", map, FirstEventMap, LastMap),
        Ranking = saved.Int("Event_Ranking", max: MaxRank),
        InComeMultiple = saved.Amount("Event_InComeMultiple"),
        ProductionLineCouponCount = [.. Enumerable.Range(0, LineCount).Select(line => saved.Amount($"EventProduction_{line}"))],
        AddCouponCount = [.. Enumerable.Range(0, LineCount).Select(line => saved.Int($"AddEventCouponCount_{line}", max: MaxCouponUps))],
    };

    private static void WriteEventMap(SaveWriter save, EventOptionData map)
    {
        save.Put("Event_Scene", map.capitalScene);
        save.Put("Event_Ranking", map.Ranking);
        save.Put("Event_InComeMultiple", map.InComeMultiple);
        foreach (var (line, factor) in map.ProductionLineCouponCount.Index())
        {
            save.Put($"EventProduction_{line}", factor);
        }

        foreach (var (line, count) in map.AddCouponCount.Index())
        {
            save.Put($"AddEventCouponCount_{line}", count);
        }
    }

    private static void ReadEventState(SavedValue saved)
    {
        CurrentEventScene = ReadEventScene(saved, "CurrentEventScene", NoEventScene);
        previousEventScene = ReadEventScene(saved, "previousEventScene", CurrentEventScene);
        var hasEvent = CurrentEventScene != NoEventScene;

        // Without a current event the flag is not used, but a damaged one is damage all the same.
        var isOpen = saved.Flag("isOpenEvent", fallback: hasEvent && _eventOptionDataList[CurrentEventScene - FirstEventMap].Ranking >= 1);
        // When the save lacks the flag, a ranking of 1 or more on the current map's entry counts
        // as open.
        isOpenEvent = hasEvent && isOpen;
        isReAward = saved.Flag("isReAward", true) || previousEventScene == NoEventScene;
    }

    /// <summary>
    /// NoEventScene is let through first; any other value is read again with the range narrowed to
    /// the event maps, which keeps the index in ReadEventState within the list.
    /// </summary>
    private static int ReadEventScene(SavedValue saved, string name, int fallback) =>
        saved.Int(name, fallback, min: NoEventScene) == NoEventScene ? NoEventScene : saved.Int(name, fallback, FirstEventMap, LastMap);
}
