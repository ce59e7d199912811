using Tautline.Game.Services;
using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Saving;

/// <summary>What the game leaves in its data folder, and what it says when part of that folder cannot be written.</summary>
public sealed class DataFolderTests
{
    [Fact]
    public void A_file_blocked_by_a_folder_is_reported_once_and_leaves_nothing_behind()
    {
        string[] blocked = ["preferences.json", ServiceStore.FileName];
        using Play play = Play.Home(Road.At(2) with
        {
            Prepare = data => Array.ForEach(blocked, file => Directory.CreateDirectory(Path.Combine(data, file))),
        });
        play.Click("Settings").Wait(0.5f).Click("SOUND").Click("MUSIC").Click("SOUND").Click("BACK");
        play.Win().Click("Take 50").NextLevel();

        Assert.Equal(3, play.Saved.item[ItemID.level]);
        Assert.Equal(
            blocked.Select(file => $"Could not write {Path.Combine(play.DataFolder, file)}").Order(),
            play.Errors.Select(error => error.Split(':')[0]).Order());
        Assert.Empty(Directory.GetFiles(play.DataFolder, "*.tmp"));
    }
}
