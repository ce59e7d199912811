/*
 * Sets up a new world and starts it on the loading scene. Start allows the layers, registers the
 * templates by path, runs the services' bootstrapper, registers both scenes and only then loads
 * the first. The order matters, since templates and scenes are looked up by the names registered
 * here.
 */
using Tautline.Game.Services;

namespace Tautline.Game.Templates;

/// <summary>Puts the game into a world: its layers, its templates and its two scenes.</summary>
public static class TautlineGame
{
    /// <param name="world">A new world.</param>
    /// <param name="platform">Serves the publisher services.</param>
    /// <param name="readMap">Gives the text of a map file; tests hand in arenas of their own.</param>
    public static void Start(World world, Platform platform, Func<string, string>? readMap = null)
    {
        Layers.Allow(world.Layers);
        RegisterTemplates(world.Templates);
        // Must come before Execute, so that the bootstrapper finds the services' template under
        // its own path.
        world.Templates.Register(Bootstrapper3rd.TemplatePath, ServicesTemplate.For(platform));
        Bootstrapper3rd.Execute();
        world.Scenes.Register(SceneNames.Loading, LoadingScene);
        // One GameScene serves every load of the scene, so whatever it keeps in its fields lasts
        // from one load to the next. Without a readMap, maps come from the game's content.
        world.Scenes.Register(SceneNames.Game, new GameScene(readMap ?? Content.ReadText).Build);
        world.Scenes.Load(SceneNames.Loading);
    }

    /// <summary>
    /// Registers builders without running them. A path that is missing here has no template to be
    /// made from.
    /// </summary>
    private static void RegisterTemplates(TemplateLibrary templates)
    {
        templates.Register(Paths.Arrow, Heroes.Arrow);
        templates.Register(Paths.AimingRig, root => root.Add(new TouchMoveController()));
        templates.Register(Paths.PointDestination, root => root.Name = "End point");
        templates.Register(Paths.PointLimit, root => root.Name = "Limit");

        templates.Register(Paths.BloodExplosion, Effects.Hit);
        templates.Register(Paths.Tentacles, Bosses.Tentacle);

        templates.Register(Paths.IconEnemyNone, PlayingScreen.EnemyIcon);
        templates.Register(Paths.IconEnemyBoss, PlayingScreen.BossIcon);
        templates.Register(Paths.CoinUi, WinScreen.Coin);
        templates.Register(Paths.UiSkin, ShopScreen.SkinCard);
        templates.Register(Paths.ItemLevelEvent, ModeScreens.MissionCard);
        templates.Register(Paths.ItemLevelSpecial, ModeScreens.SpecialCard);
    }

    private static void LoadingScene(SceneObject scene)
    {
        scene.Child("Player").Add(new Player());
        SceneObject sound = scene.Child("Sound");
        // Music and effects have separate sources, so that only the music loops and an effect does
        // not replace it. Both are added before the manager that holds them.
        sound.Add(new SoundManager
        {
            _musicSource = sound.Add(new AudioSource { Loop = true }),
            _effectSource = sound.Add(new AudioSource()),
        });
        LoadingScreens.Title(scene.Child("Title"));
    }
}
