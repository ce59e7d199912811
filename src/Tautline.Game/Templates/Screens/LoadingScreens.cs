/*
 * Builds two loading screens over the same city backdrop. Title gives its canvas a bar and a
 * label, both driven by LoaderLevel, and a flying hero whose thread HeldThread keeps attached.
 * BetweenLevels gives a panel with a runner on a tightrope and returns its controller. City and
 * Thread supply the parts that both share.
 */
namespace Tautline.Game.Templates;

/// <summary>The title screen with its bar, and the short one between levels.</summary>
public static class LoadingScreens
{
    /// <summary>Above the game's own canvas, which wakes behind it.</summary>
    private const int TitleOrder = 10;

    public static void Title(SceneObject canvas)
    {
        canvas.Add(new Canvas { SortingOrder = TitleOrder });
        SceneObject city = City(canvas);
        city.Rays(new(0, 420));
        SceneObject logo = city.Child("Logo", 0, 560);
        logo.LocalRotation = 6;
        // A red copy, slightly right and down, lies beneath the second one as its shadow.
        logo.Text("TAUTLINE", new(6, -14), 186, Palette.Red);
        logo.Text("TAUTLINE", default, 186);

        SceneObject flyer = city.Child("Flyer", -60, -130);
        // PingPong carries the flyer to the target and back, 1.3 seconds each way, so the loop has
        // no jump.
        flyer.Add(new TweenPlayer(self =>
            self.TweenLocalMove(new(-20, -90), 1.3f).SetEase(Ease.InOutSine).SetLooping(Looping.PingPong)));
        LineStrip thread = flyer.Add(Thread());
        Skeleton hero = flyer.Figure(Heroes.Rig, "fly_right", default, 560);
        hero.Object.Add(new WearsChosenSkin());
        // The far end lies a full screen width to the right, so the thread seems to run on out of
        // view.
        flyer.Add(new HeldThread(thread, hero, new(Screen.Width, 620)));

        Image bar = city.Bar(new(0, -690), 800, Tone.Amber);
        city.Text("Hold to aim. Release to fly.", new(0, -590), 48);
        canvas.Add(new LoaderLevel { slider = bar, progressText = city.Text("0%", new(0, -690), 44) });
    }

    public static LoadingScreenController BetweenLevels(SceneObject canvas)
    {
        SceneObject panel = canvas.Panel("Loading");
        SceneObject city = City(panel);
        city.Shade(0.45f);
        // The line reaches a full screen width to either side of the centre, so neither end shows.
        // It precedes the runner, who is drawn over it.
        LineStrip tightrope = city.Child("Tightrope").Add(Thread());
        (tightrope.Points[0], tightrope.Points[1]) = (new(-Screen.Width, -110), new(Screen.Width, -110));
        Skeleton runner = city.Figure(Heroes.Rig, "run_1", new(0, 64), 420);
        runner.Object.Add(new WearsChosenSkin());
        city.Text("LOADING", new(0, -260), 84).Object.Pulse();
        return panel.Add(new LoadingScreenController());
    }

    private static LineStrip Thread() => new() { Width = 9, Color = Palette.Cream, Rim = Palette.Ink };

    /// <summary>
    /// Lays sky and towers straight on the parent and returns an empty box above them, so that what
    /// callers add to it covers both.
    /// </summary>
    private static SceneObject City(SceneObject parent)
    {
        // The sky fills the screen and stops taps from reaching what lies behind.
        parent.Picture("scenery/rooftops/sky", default, Screen.Size).Rect.BlocksPointer = true;
        Image towers = parent.Picture("scenery/rooftops/towers", default);
        // One factor for both axes fits the width to the screen and keeps the proportions.
        towers.Rect.Size *= Screen.Width / towers.Rect.Size.X;
        // The first value puts the towers' top at -100, the second their foot on the screen's
        // lower edge; the lower one wins, so no gap opens below. On a screen 1920 high, towers of
        // 1000 get min(-600, -460) = -600 and run past the edge, while towers of 600 get min(-400,
        // -660) = -660 and end exactly at -960.
        towers.Rect.AnchoredY = MathF.Min(-100 - (towers.Rect.Size.Y / 2), (towers.Rect.Size.Y - Screen.Height) / 2);
        return parent.Box("City", default, Screen.Size).Object;
    }

    /// <summary>Keeps a thread between a figure's hand and a far point.</summary>
    private sealed class HeldThread(LineStrip thread, Skeleton holder, Vector2 end) : Component
    {
        /// <summary>
        /// Both ends are written again each time, so the near one follows the hand as the figure
        /// moves.
        /// </summary>
        protected override void LateUpdate() => (thread.Points[0], thread.Points[1]) = (holder.BonePosition("hand"), end);
    }
}
