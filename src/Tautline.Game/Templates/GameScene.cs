/*
 * Assembles the scene: the camera, the limits, the game manager with its spawner and lists of
 * levels, and last the canvas. No level is built here. Level only wraps a folder and a number in a
 * template, and the map is read through readMap and handed to LevelBuilder when that template is
 * run.
 */
namespace Tautline.Game.Templates;

/// <summary>
/// The scene in which every level is played. Its objects wake and start in the order in which they are made here.
/// </summary>
internal sealed class GameScene(Func<string, string> readMap)
{
    private const float CameraDamping = 11;

    public void Build(SceneObject scene)
    {
        SceneObject camera = scene.Child("Camera");
        camera.Add(new Camera());
        camera.Add(new CameraController
        {
            damping = CameraDamping,
            rink = scene.Child("Rink").Add(new SpriteRenderer { Size = new(5.8f, 10) }),
        });

        PointLimitController limits = scene.Child("Limits").Add(new PointLimitController
        {
            pointNoNeed_Left = Walls.UnneededLeft,
            pointNoNeed_Right = Walls.UnneededRight,
        });

        // The initialiser is evaluated before Add runs, so the spawner and the levels already have
        // their controllers when the manager is added, although its object was made before theirs.
        scene.Child("Game manager").Add(new GameManager
        {
            _camera = camera.Require<Camera>(),
            pointLimitController = limits,
            spriteSilkBlob = Heroes.SilkBlob(scene),
            spawnController = scene.Child("Spawner").Add(new SpawnController { drawPlayerPrefab = Heroes.Thread }),
            levelSetUp = scene.Child("Levels").Add(new LevelSetUp
            {
                levelMap = Levels("main", GameManager.LastPreparedLevel),
                levelMapEvent = Levels("event", Maps.OfAMode),
                levelMapSpecial = Levels("special", Maps.OfAMode),
                level_Map_PVP = Level("duel", 1),
            }),
        });

        GameCanvas.Build(scene.Child("Canvas"));
    }

    /// <summary>
    /// One more than count, because numbers start at 0: a count of 3 gives levels 0 to 3, and the
    /// index in the list is the level's number.
    /// </summary>
    private List<Template> Levels(string folder, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(number => Level(folder, number))];

    private Template Level(string folder, int number) => root =>
    {
        string file = Maps.File(folder, number);
        LevelBuilder.Build(root, file, readMap(file));
    };
}
