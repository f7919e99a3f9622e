/*
 * Checks the scrolling list that makes rows for the visible part of its records and reuses them.
 * Build mounts a Numbers list on the stage, gives it records counted from 0 and runs one step,
 * after which the tests scroll, refresh, rebuild or remove rows. Numbers opens the protected
 * members of BaseController to the tests, and each Row remembers the record it was last given. Two
 * small example controllers are checked with the same Mount.
 */
namespace Beltworks.Game.Tests;

public sealed class ListTests : HostedTest
{
    private const float View = 1000;
    /// <summary>
    /// A row of 200 plus a gap of 20.
    /// </summary>
    private const float Pitch = 220;

    /// <summary>
    /// An empty list still makes one row but keeps it hidden. With 300 records five rows are
    /// enough: the fifth starts at 4 × 220 = 880, inside the view of 1000, and a sixth would start
    /// at 1100.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(300, 5, 5)]
    public void Only_the_rows_that_cover_the_view_are_made(int records, int rows, int shown)
    {
        var list = Build(records);
        Assert.Equal(rows, list.Rows.Count());
        Assert.Equal(Enumerable.Range(0, shown), list.ShownRecords);
    }

    [Theory]
    [InlineData(Direction.Vertical, false)]
    [InlineData(Direction.Vertical, true)]
    [InlineData(Direction.Horizontal, false)]
    [InlineData(Direction.Horizontal, true)]
    public void Wherever_the_list_is_scrolled_every_record_in_view_has_its_row_in_its_slot(Direction direction, bool reverse)
    {
        const int Records = 50;
        // The farthest offset: 50 × 220 less the gap after the last row and less the view, which
        // is 9980.
        const float Range = (Records * Pitch) - 20 - View;
        var list = Build(Records, direction, reverse);
        // The direction in which record numbers grow. Y points up, so a vertical list runs along
        // -Y, and a reversed list runs the other way.
        var forward = (direction == Direction.Vertical ? -Vector2.UnitY : Vector2.UnitX) * (reverse ? -1 : 1);
        // The offsets mix both ends, short steps and long jumps, forwards and backwards, since
        // reused rows could go wrong in any of these moves.
        foreach (var offset in new[] { Range, Range - 150, 0, 130, 4000, 3900, 3500, Range, 0 })
        {
            // The normalized position grows along the positive axis. A list that runs against it
            // starts at 1, so offset 0 of a plain vertical list gives 1.
            var share = forward.X + forward.Y > 0 ? offset / Range : 1 - (offset / Range);
            list.Node.Get<ScrollView>().NormalizedPosition = new(share);
            App.Step();
            // Starts at the first record in view and leaves out rows that reach in by one unit or
            // less. At offset 4000 it is 4021 / 220, record 18, which covers 3960 to 4160; record
            // 17 ends at 3940.
            for (var record = (int)((offset + 21) / Pitch); record * Pitch < offset + View - 1; record++)
            {
                var row = Assert.Single(list.Rows, row => row.Node.ActiveSelf && row.Record == record);
                /// <summary>
                /// The expected distance of the row's centre from the view's centre: record 0 at
                /// offset 0 gives 100 - 500 = -400.
                /// </summary>
                Assert.Equal((record * Pitch) + 100 - offset - (View / 2), Vector2.Dot(App.ViewPoint(row.Node), forward), 0.1f);
            }
        }

        Assert.InRange(list.Rows.Count(), 5, 7);
    }

    [Fact]
    public void A_refresh_keeps_the_rows_and_is_dropped_while_the_list_is_inactive()
    {
        var list = Build(20);
        var rows = list.Rows.ToArray();
        // Two records need fewer rows than exist. The rows stay the same objects and the spare
        // ones are hidden.
        list.Refresh([7, 8]);
        list.Node.SetActive(false);
        list.Refresh([1, 2, 3]);
        Assert.Equal(rows, list.Rows);
        // ActiveSelf ignores an inactive parent, so the shown rows can still be read while the
        // list itself is switched off.
        Assert.Equal([7, 8], list.ShownRecords);
    }

    [Fact]
    public void A_rebuild_returns_to_the_first_record_also_in_a_hidden_list()
    {
        var list = Build(50);
        App.Scroll(list.Node, 10);
        list.Node.SetActive(false);
        // Unlike a refresh, a rebuild also works on an inactive list. It makes its rows anew and
        // puts the content back to the start.
        list.Rebuild([4, 5, 6]);
        Assert.Equal([4, 5, 6], list.ShownRecords);
        Assert.All(list.Rows, row => Assert.True(row.WasCreated));
        Assert.Equal(Vector2.Zero, list.Node.Get<ScrollView>().Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Removing_a_row_slides_the_later_ones_up_and_calls_back_after_fourteen_frames(int removed)
    {
        // The removal counts its frames on the scheduler of the static controller, so one must
        // exist beforehand. The test then moves those frames by hand.
        var scheduler = (GameController._instance = new GameController()).mLogicScheduler;
        var list = Build(20);
        var calls = 0;
        list.MoveCellWithAnim(removed, () => calls++);
        // A refresh during the animation is dropped: the rows below still show records 0 to 5
        // without the removed one.
        list.Refresh([]);
        App.Wait(0.15);
        Assert.Equal(Enumerable.Range(0, 6).Where(record => record != removed), list.ShownRecords);
        // The gap has closed, with the first four rows one pitch apart from the top.
        Assert.Equal([0, -Pitch, -2 * Pitch, -3 * Pitch], list.Rows.Take(4).Select(row => row.Top));

        // At frame 13 the callback is still due and scrolling is disabled. Frame 14 calls it once
        // and enables scrolling again.
        scheduler.OnLoginLoop(13);
        Assert.Equal((0, true, false), (calls, list.IsAnimPlaying, list.Node.Get<ScrollView>().Enabled));
        scheduler.OnLoginLoop(14);
        Assert.Equal((1, false, true), (calls, list.IsAnimPlaying, list.Node.Get<ScrollView>().Enabled));
    }

    [Fact]
    public void The_demo_list_shows_its_numbers()
    {
        var node = Mount(new ExampleController { cellObject = ExampleRow });
        App.Step();
        Assert.Equal(["1", "2", "3", "4", "5"], node.All<Text>().Select(text => text.Value));
    }

    [Fact]
    public void The_table_demo_shows_the_names_in_its_table()
    {
        var node = Mount(new ExampleTableController { cellObject = ExampleRow, table = new() { items = [new("a"), new("b")] } });
        App.Step();
        // Inactive rows are left out, so spare ones do not count as names.
        Assert.Equal(["a", "b"], node.All<Text>().Where(text => text.Node.ActiveInHierarchy).Select(text => text.Value));
    }

    [Fact]
    public void A_list_put_back_to_its_start_stays_there_however_it_was_moving()
    {
        var list = Build(50);
        App.Scroll(list.Node, 10);
        // The wheel leaves the list in motion. Putting it back must also stop that motion, or the
        // content would drift away during the wait.
        App.Stage.Pointer.Wheel(App.ViewPoint(list.Node), -10);
        App.Step();
        list.ReductionContentRectTransform();
        App.Wait(1);
        Assert.Equal(Vector2.Zero, list.Node.Get<ScrollView>().Content.AnchoredPosition);
    }

    private static Node ExampleRow() => new Node("Row").With(new Text()).Set(row => row.Add(new ExampleCell { label = row.Get<Text>() }));

    private Numbers Build(int records, Direction direction = Direction.Vertical, bool reverse = false)
    {
        var list = new Numbers { scrollDirection = direction, scrollReverse = reverse, cellObject = () => new Node("Row").With(new Row()) };
        Mount(list);
        list.Rebuild([.. Enumerable.Range(0, records)]);
        App.Step();
        return list;
    }

    /// <summary>
    /// The scroll view moves along the list's own axis, so the direction must be set before
    /// mounting. The list works with the Viewport and Content nodes built here.
    /// </summary>
    private Node Mount<T>(BaseController<T> list) => App.Canvas.AddChild(new Node("List").Sized(View)
        .With(new ScrollView { Vertical = list.scrollDirection == Direction.Vertical, Horizontal = list.scrollDirection == Direction.Horizontal }, list)
        .Holding(new Node("Viewport").Fill().Holding(new Node("Content"))));

    /// <summary>
    /// Rebuild goes through the CellData setter, which makes new rows, and Refresh through the call
    /// that keeps them.
    /// </summary>
    private sealed class Numbers : BaseController<int>
    {
        public IEnumerable<Row> Rows => CurrentCells.Cast<Row>();

        public IEnumerable<int> ShownRecords => Rows.Where(row => row.Node.ActiveSelf).Select(row => row.Record);

        public void Rebuild(List<int> records) => CellData = records;

        public void Refresh(List<int> records) => SetCellDataNotCreate(records);
    }

    private sealed class Row : BaseCell<int>
    {
        public int Record { get; private set; }

        public bool WasCreated { get; private set; }

        public override void UpdateContent(int item) => Record = item;

        /// <summary>
        /// Marks rows that went through creation, which the rebuild test looks for.
        /// </summary>
        protected override void OnCreate() => WasCreated = true;
    }
}
