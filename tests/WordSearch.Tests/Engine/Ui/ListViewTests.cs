/*
 * Checks that a list of 200 items is shown with a handful of row views that are reused as it
 * scrolls. The constructor builds the scene, fills the list and steps one frame. The tests then
 * change the list or send input through the headless world, and read the outcome from the views'
 * Row components, the content transform or the focus ring. A scroll or a change of items needs a
 * step before the views are read.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Tests.Engine.Ui;

public class ListViewTests
{
    private readonly HeadlessWorld headless = new(540, 960);
    private readonly ListView list;
    private readonly RectTransform content;

    /// <summary>Remembers what it was last bound to and counts the binds.</summary>
    private sealed class Row : Component, IListItemView
    {
        public object? Data { get; private set; }
        public int Binds { get; private set; }

        public void Bind(int index, object? data)
        {
            Data = data;
            Binds++;
        }
    }

    // A 400-tall view of 100-tall rows: four rows show, and a fifth while one is cut at the edge.
    public ListViewTests()
    {
        var view = new SceneObject("list", headless.World.Root);
        view.Transform.SizeDelta = new Vector2(400f, 400f);
        view.AddComponent(new Image { Color = Color.Clear });
        content = new SceneObject("content", view).Transform;
        var template = new SceneObject("row", headless.World.Root);
        template.AddComponent<Image>();
        template.AddComponent<Row>();
        template.SetActive(false);
        view.AddComponent(new ScrollView { Content = content, MovementType = MovementType.Clamped });
        list = view.AddComponent(new ListView { ItemTemplate = template, ItemHeight = 100f });
        list.SetItems(Enumerable.Range(0, 200).Select(i => (object?)$"item {i}").ToList());
        // Some tests read the views or press a key without stepping first, so the first layout has
        // to be done here.
        headless.Step();
    }

    /// <summary>
    /// Hidden views are left out because a Row keeps the data of its last bind. The views need not
    /// be in item order, so the texts are sorted by length first, which puts "item 9" before "item
    /// 10".
    /// </summary>
    private string[] Shown() => list.Views.Where(v => v.ActiveSelf).Select(v => (string)v.GetComponent<Row>()!.Data!).OrderBy(s => s.Length).ThenBy(s => s).ToArray();

    [Fact]
    public void OnlyVisibleItemsGetViews()
    {
        Assert.Equal(["item 0", "item 1", "item 2", "item 3", "item 4"], Shown());
        Assert.Equal(200 * 100f, content.Size.Y);
    }

    [Fact]
    public void ScrollingReusesViewsAndBindsTheNewItems()
    {
        var made = list.Views.Count;

        list.ScrollToItem(150);
        headless.Step();

        Assert.Equal(["item 150", "item 151", "item 152", "item 153", "item 154"], Shown());
        Assert.Equal(made, list.Views.Count);
    }

    [Fact]
    public void UnmovedListBindsNothingAgain()
    {
        // Hidden views are summed too, so a needless bind to one of them would also show.
        var binds = list.Views.Sum(v => v.GetComponent<Row>()!.Binds);

        headless.Step(5);

        Assert.Equal(binds, list.Views.Sum(v => v.GetComponent<Row>()!.Binds));
    }

    [Fact]
    public void TapReportsTheItemUnderThePointer()
    {
        var tapped = new List<(int, object?)>();
        list.OnItemClicked += (index, data) => tapped.Add((index, data));
        // Item 10 comes to the top edge, which makes item 11 the second visible row.
        list.ScrollToItem(10);
        headless.Step();

        // The view's top edge is canvas y 1160; the second visible row spans 1060..960 below it.
        headless.Click(new Vector2(540f, 1010f));

        Assert.Equal([(11, (object?)"item 11")], tapped);
    }

    [Fact]
    public void NewItemsRebindTheVisibleViews()
    {
        // Two rows are shorter than the view, so the views left over from the old items must
        // become inactive.
        list.SetItems(["a", "b"]);
        headless.Step();

        Assert.Equal(["a", "b"], Shown());
        Assert.Equal(200f, content.Size.Y);
    }

    [Fact]
    public void DownOnTheFocusedItemScrollsTheNextOneIntoViewAndFocusesIt()
    {
        var ring = headless.World.Focus;
        headless.PressKey(Key.Down);
        Assert.Equal("item 0", (string)ring.Focused!.SceneObject.GetComponent<Row>()!.Data!);

        for (var i = 0; i < 6; i++) headless.PressKey(Key.Down);

        Assert.Equal("item 6", (string)ring.Focused!.SceneObject.GetComponent<Row>()!.Data!);
        // Item 6 ends at 7 × 100 = 700 and the view is 400 tall, so the content moves by 300, just
        // enough to show the whole row.
        Assert.Equal(300f, content.AnchoredPosition.Y, 3);
        headless.PressKey(Key.Up);
        Assert.Equal("item 5", (string)ring.Focused!.SceneObject.GetComponent<Row>()!.Data!);
    }
}
