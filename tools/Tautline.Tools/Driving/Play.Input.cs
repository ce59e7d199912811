using System.Runtime.CompilerServices;
using Tautline.Game;

namespace Tautline.Tools.Driving;

// What a player can do: wait, click, and cast. Seconds are real ones.
public sealed partial class Play
{
    private const float LongestTap = 600;
    private const float TapStep = 25;

    public event Action? Ticked;

    /// <summary>The buttons that a click would reach now.</summary>
    public IEnumerable<Button> Buttons => All<Button>().Where(IsClickable);

    /// <summary>The ticks since the level in hand was started.</summary>
    public int TicksPlayed { get; private set; }

    public bool IsDecided => Game.state is GameState.Win or GameState.Lose;

    public Play Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            TicksPlayed = GameManager.instance.Exists() && Game.state != GameState.Free ? TicksPlayed + 1 : 0;
            World.Tick();
            SitThroughAdvert();
            Ticked?.Invoke();
        }

        return this;
    }

    public Play Wait(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Plays on until the condition holds; false when it has not after that many seconds.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (int ticks = 0; !condition(); ticks++)
        {
            if (ticks >= seconds * Time.TicksPerSecond)
                return false;
            Tick();
        }

        return true;
    }

    public Play Until(Func<bool> condition, float seconds = 15, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Within(seconds, condition)
            ? this
            : throw new TimeoutException($"After {seconds.ToText()} s it is still not so that {text}");

    public Play UntilLanded() => Until(() => Hero.characterState == CharacterState.ClingWall);

    /// <summary>Waits until a level has been built and nothing covers its home screen.</summary>
    public Play UntilHome() => Until(() => GameManager.instance.Exists() && Game.state == GameState.Free
        && Screens.homePanelController.IsLive && !Screens.loadingScreenController.IsLive && World.Scenes.Roots.Count() == 2);

    /// <summary>Waits for the next load of the game scene.</summary>
    public Play UntilReloaded()
    {
        GameManager before = Game;
        return Until(() => Game != before);
    }

    /// <summary>Goes from the home screen into play, through the duel's lobby or the tutorial's pages if need be.</summary>
    public Play Start()
    {
        Click(Game.modeGame == GameMode.PvP ? Screens.homePanelController.btnFight : Screens.homePanelController.btnTapToStart)
            .Tick(2);
        PlayingPanelController hud = Screens.playingPanelController;
        if (hud.ShowsIntro)
            Click("SHOW ME");
        if (hud.tutorialVideoPanelController.IsLive)
            Click("TAP TO PLAY").Until(() => hud.tutorialVideoPanelController.hand_1.ActiveSelf);
        return Until(() => Game.state == GameState.Playing);
    }

    public bool IsClickable(Button button) => button.TakesClicks && Widgets.At(button.Position) == button.Object;

    /// <summary>Waits until the button can be clicked, and clicks it.</summary>
    public Play Click(Button button) =>
        Until(() => IsClickable(button) && button.Object.ToWorld.X.Length() > 0.7f,
            text: $"\"{button.Object.Name}\" can be clicked").Tap(button.Position);

    /// <summary>Waits for a button of that name, which is usually its caption, and clicks it.</summary>
    public Play Click(string name)
    {
        Button? found = null;
        return Until(() => (found = Buttons.FirstOrDefault(button => button.Object.Name == name)) is not null,
            text: $"\"{name}\" can be clicked").Click(found!);
    }

    /// <summary>Presses and releases at a point of the screen.</summary>
    public Play Tap(Vector2 point)
    {
        World.Pointer.Press(point);
        World.Pointer.Release(point);
        return Tick(2);
    }

    /// <summary>Casts the thread by a quick tap in the direction of a point of the world, which need not be on screen.</summary>
    public Play Cast(Vector2 toward) => CastAtAngle((toward - Hero.Position).Angle());

    public Play CastAtAngle(float degrees)
    {
        // The tap goes as far out as it can, since the hero and the camera may move a little before it is let go.
        Vector2 hero = Game._camera.WorldToScreen(Hero.Position);
        Vector2 point = hero + (Maths.Direction(degrees) * LongestTap);
        while (Vector2.Distance(point, hero) > TapStep
            && (Widgets.At(point) is not null || !Bounds.Around(default, Screen.Size).Contains(point)))
            point = point.MoveTowards(hero, TapStep);
        return Tap(point);
    }

    /// <summary>Puts the pointer down at a point of the screen and keeps it there.</summary>
    public Play Hold(Vector2 point)
    {
        World.Pointer.Press(point);
        return Tick();
    }

    /// <summary>Drags the pointer to a point of the screen.</summary>
    public Play Drag(Vector2 point)
    {
        World.Pointer.Move(point);
        return Tick();
    }

    public Play Release()
    {
        World.Pointer.Release(World.Pointer.Position);
        return Tick();
    }
}
