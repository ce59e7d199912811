/*
 * Checks which maps the game accepts and how it words a refusal. The arena tests place one
 * questionable object in a small level and load it, expecting either a ContentException that names
 * file, object and problem, or a normal arrival at the home screen. The others look for level
 * files that the game would not read, and make the command-line tools refuse an unknown level in
 * the same words.
 */
using Tautline.Game.Templates;
using Tautline.Tools.Routes;
using Tautline.Tools.Sheets;

namespace Tautline.Tests.MainRoad;

public sealed class MapTests
{
    [Theory]
    [InlineData("Dragon", 0, "skin", "1", "unknown kind")]
    [InlineData("Dummy", 0, "colour", "red", "unknown property \"colour\"")]
    [InlineData("Dummy", 0, "pose", "9", "\"pose\" must be a whole number from 0 to 4")]
    [InlineData("Dummy", 1, "pose", "1", "it stands on nothing")]
    [InlineData("Dummy", 20, "pose", "1", "it is outside the field")]
    [InlineData("BatonGuard", 0, "right", "3", "the patrol must lie within the field")]
    [InlineData("Hero", 0, "skin", "1", "a level has one hero")]
    public void A_faulty_map_is_refused_by_file_and_object(string kind, float y, string property, string value, string problem)
    {
        var arena = new Arena();
        arena.Add(kind, new Vector2(1, y), (property, value));
        using var play = new Play(Setup.At(2) with { Arena = arena });
        // The map is refused during loading, not when Play is constructed, so UntilHome is the
        // call that throws.
        Assert.Equal(
            $"levels/main/02.tmx, object 3 ({kind}): {problem}", Assert.Throws<ContentException>(play.UntilHome).Message);
    }

    /// <summary>
    /// The guard stands at x = 1. A pillar starting 0.1 to his right is refused and one 0.3 away is
    /// not; a ledge at height 0.9 is refused and one at 1.05 is not.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 0.8f, 2, true)]
    [InlineData(1.1f, 0, 0.8f, 2, true)]
    [InlineData(1.3f, 0, 0.8f, 2, false)]
    [InlineData(0.2f, 0.78f, 1.6f, 0.4f, true)]
    [InlineData(0.2f, 0.9f, 1.6f, 0.4f, true)]
    [InlineData(0.2f, 1.05f, 1.6f, 0.4f, false)]

    // A ledge whose corner, beside the head and above the shoulder, reaches only the top end of the body.
    [InlineData(1.03f, 0.7f, 0.8f, 0.4f, true)]
    [InlineData(0.17f, 0.7f, 0.8f, 0.4f, true)]
    public void A_guard_inside_a_pillar_or_under_a_ledge_or_its_corner_is_refused_and_one_clear_of_it_plays(
        float left, float bottom, float width, float height, bool refused)
    {
        var arena = new Arena();
        arena.Add("Platform", new Bounds(new(left, bottom), new(left + width, bottom + height)));
        arena.Add("BatonGuard", new Vector2(1, 0), ("left", "0.5"));
        using var play = new Play(Setup.At(2) with { Arena = arena });
        if (refused)
        {
            // The platform was added first and took number 3, so the guard is object 4.
            Assert.Equal(
                "levels/main/02.tmx, object 4 (BatonGuard): it stands inside a wall",
                Assert.Throws<ContentException>(play.UntilHome).Message);
        }
        else
        {
            // Nothing is asserted here, because a refused map would throw.
            play.UntilHome();
        }
    }

    [Fact]
    public void Every_map_among_the_levels_is_one_that_the_game_reads()
    {
        string[] unread = [.. LevelName.Unread];
        // Joining the names into the message makes a failure list every unread file at once.
        Assert.True(unread.Length == 0, string.Join('\n', unread.Select(file => $"{file}: {LevelName.NeverRead}")));
    }

    [Fact]
    public void The_tools_refuse_a_level_that_the_game_has_no_map_for()
    {
        string expected = $"main/41: the game has no map of that name; it reads {Maps.Described}";
        Assert.Equal(expected, Assert.Throws<ContentException>(() => RoutesVerb.Run("main/41", find: true)).Message);
        string folder = Directory.CreateTempSubdirectory("tautline-").FullName;
        TextWriter none = TextWriter.Null;
        Assert.Equal(
            expected, Assert.Throws<ContentException>(() => SheetsVerb.Run(folder, "starts/main/41", none, none)).Message);
        // Delete without the recursive flag throws on a folder that is not empty, so this also
        // proves that the refused run left nothing there.
        Directory.Delete(folder);
    }
}
