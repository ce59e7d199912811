/*
 * Drives a canvas through the pointer and checks clicks, list scrolling and the drawn frame.
 * Pointer calls are made between ticks and take effect in the ticks that follow. The canvas is
 * made in the constructor and shared by the helpers, and clicks are counted in Heard.
 */
namespace Tautline.Tests.Engine;

public sealed class UiTests : EngineTest
{
    private readonly SceneObject canvas;

    public UiTests() => canvas = Spawn().Add(new Canvas()).Object;

    [Theory]
    [InlineData("plain", true)]
    [InlineData("scaled to nothing", false)]
    [InlineData("disabled", false)]
    [InlineData("not interactable", false)]
    [InlineData("covered", false)]
    [InlineData("left before the release", false)]
    public void A_click_between_two_ticks_reaches_only_a_button_that_can_take_it(string state, bool clicks)
    {
        // Each state spoils one condition and leaves the others good. The button spans 100 to each
        // side of the centre, so (40, 40) is on it and x = 400 is off it.
        Button button = AddButton(canvas);
        button.Object.Scale = state == "scaled to nothing" ? 0 : 1;
        (button.Enabled, button.Interactable) = (state != "disabled", state != "not interactable");
        // The cover is there in every case, over the whole screen and above the button, but stops
        // the pointer only when covered.
        canvas.Child("Cover").Add(new UiRect(Screen.Size) { BlocksPointer = state == "covered" });
        World.Pointer.Press(new(40, 40));
        World.Pointer.Release(new(state == "left before the release" ? 400 : 40, 40));
        Tick(4);
        Assert.Equal(clicks ? ["click"] : [], Heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_clicks_nothing()
    {
        SceneObject window = canvas.Child("Window");
        window.Add(new UiRect(new(400, 400)));
        UiRect content = window.Child("Content").Add(new UiRect(default, Anchor.Top));
        content.Object.Add(new Layout(new(200, 200), columns: 1) { FromTop = true });
        window.Add(new ScrollView { Content = content });
        for (int i = 0; i < 5; i++)
            AddButton(content.Object);
        Tick(2);

        World.Pointer.Press(new(0, -100));
        Tick();
        World.Pointer.Move(new(0, 50));
        Tick(2);
        World.Pointer.Release(new(0, 50));
        Tick(30);
        // The list follows the pointer by its full path, from -100 to 50.
        Assert.Equal(150, content.AnchoredY);
        World.Pointer.Scroll(default, -20);
        Tick(60);
        // Five rows of 200 make 1000, of which the window shows 400, so scrolling ends at 600
        // however far the wheel turns. Press and release were both over buttons, yet none clicks.
        Assert.Equal(600, content.AnchoredY);
        AssertHeard();
    }

    [Fact]
    public void A_frame_draws_the_world_in_sorting_order_and_a_half_filled_image_over_it()
    {
        Spawn().Add(new Camera());
        // The hero's beam is added first, so only the sorting layer can put it over the walls'
        // beam.
        Beam(0x00FF00, SortingLayer.Hero);
        Beam(0xFF0000, SortingLayer.Walls);
        SceneObject bar = canvas.Child("Bar");
        bar.Add(new UiRect(new(400, 100)));
        bar.Add(new Image { Color = new Color(0x0000FF), Fill = 0.5f });

        using var frame = Snapshot.Take(World, Screen.Height);
        using var pixels = SkiaSharp.SKBitmap.FromImage(frame);
        // The first pixel is in the filled left half of the bar and shows blue; the second is in
        // the empty half and shows the hero's green beam behind.
        Assert.Equal([0xFF0000FF, 0xFF00FF00], new[] { (uint)pixels.GetPixel(440, 960), (uint)pixels.GetPixel(640, 960) });

        static void Beam(uint rgb, SortingLayer layer) =>
            Spawn().Add(new LineStrip { Width = 4, Color = new Color(rgb), SortingLayer = layer }).Points[1] = Vector2.One;
    }

    private Button AddButton(SceneObject parent)
    {
        SceneObject widget = parent.Child("Button");
        widget.Add(new UiRect(new(200, 200)));
        // The same handler is added twice on purpose: a click must still be heard once.
        return widget.Add(new Button()).OnClick(Clicked).OnClick(Clicked);
    }

    private void Clicked() => Heard.Add("click");
}
