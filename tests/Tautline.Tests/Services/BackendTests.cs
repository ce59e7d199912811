/*
 * Checks the services behind the game: remote settings, user properties, the analytics journal,
 * reminders and the local settings file. Each test launches a bench one or more times on one data
 * folder, so whatever a run writes there is what the next one starts from. The log is cleared at
 * each launch and covers the latest run, while the journals on disk carry on across launches.
 */
using System.Text.Json.Nodes;
using Tautline.Game;
using Tautline.Game.Services;
using Tautline.LocalServices;

namespace Tautline.Tests.Services;

public sealed class BackendTests : IDisposable
{
    private readonly Bench bench = new();

    private static long Capping => RemoteConfigControl.Instance.GetLong(EnumRemoteVarible.inter_ad_capping_time);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Fetched_settings_apply_in_the_same_run_and_from_the_first_moment_of_the_next()
    {
        bench.Launch("""{ "inter_ad_capping_time": 45 }""");
        Assert.Equal(45, Capping);
        bench.Simulate.FetchThrottled = true;
        // With no ticks run, the value can only be the one stored by the previous run. The fetch
        // is then throttled, so the empty file does not replace it.
        bench.Launch("{}", seconds: 0);
        Assert.Equal(45, Capping);
        bench.Wait(1);
        Assert.Equal(45, Capping);
        Assert.Empty(bench.Errors);
    }

    [Theory]
    [InlineData("""{ "inter_ad_capping_time": """)]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "inter_ad_capping_time": "soon" }""")]
    [InlineData("""{ "inter_ad_capping_time": 1e40 }""")]
    [InlineData("""{ "inter_ad_capping_time": -5 }""")]
    [InlineData("""{ "inter_ad_capping_time": 45, "MREC_AD_UNIT_ID": "\ud800" }""")]
    [InlineData("""{ "inter_ad_capping_time": 45, "baner_ad_on_off": true }""")]
    public void A_malformed_remote_file_or_value_is_logged_and_keeps_what_is_in_force(string remote)
    {
        bench.Launch("""{ "inter_ad_capping_time": 45 }""");
        bench.Launch(remote);
        Assert.Equal(45, Capping);
        Assert.Single(bench.Errors);
    }

    [Fact]
    public void User_properties_count_dates_and_follow_the_saved_level()
    {
        Assert.Equal("1 0 1", PropertiesAfter(TimeSpan.Zero));
        // The three values are the saved level, the whole days since the first launch and the
        // number of different dates played on. Ten hours after 14:20 is 00:20 the next day, so
        // there are two dates but still no full day. One hour more changes nothing.
        Assert.Equal("1 0 2", PropertiesAfter(TimeSpan.FromHours(10)));
        Assert.Equal("1 0 2", PropertiesAfter(TimeSpan.FromHours(1)));

        PlayerData saved = PlayerData.FirstRun();
        saved.item[ItemID.level] = 12;
        SaveSystem.WriteTo(bench.Folder, saved);
        Assert.Equal("12 31 3", PropertiesAfter(TimeSpan.FromDays(31)));

        string PropertiesAfter(TimeSpan absence)
        {
            bench.Calendar.Now += absence;
            // No tick runs until the player object exists, so the services come up with it already
            // in the scene.
            bench.Launch(seconds: 0);
            SceneObject.Instantiate(root => root.Add(new Player()));
            bench.Wait(1);
            return string.Join(' ', bench.Lines(DataFiles.Analytics)[^3..].Select(line => JsonNode.Parse(line)!["value"]));
        }
    }

    [Fact]
    public void An_unready_backend_is_tried_sixty_times_and_its_refusals_do_not_reach_the_game()
    {
        bench.Simulate.BackendUnready = true;
        bench.Launch("""{ "inter_ad_capping_time": 45 }""", seconds: 70);
        AnalyticsManager.Instance.LogEvent("Player_Die", "Level", "3");
        Assert.Equal(60, bench.Log.Count(line => line.Text.StartsWith("The backend is not available")));
        Assert.Single(bench.Errors);
        // The fetched 45 never came into force, so the built-in default of 180 holds.
        Assert.Equal(180, Capping);
    }

    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_newest_events()
    {
        bench.Launch();
        for (int i = 0; i < 1000; i++)
            AnalyticsManager.Instance.LogEvent(i.ToText(), "padding", new string('x', 1000));
        Assert.Equal("999", bench.Events(DataFiles.Analytics).Last());
        // The thousand events hold over 1,000,000 characters of padding. The upper bound shows
        // that old ones are dropped, the lower one that a good part of the history stays. The
        // pattern sums all the files the journal is spread over.
        Assert.InRange(new DirectoryInfo(bench.Folder).GetFiles("analytics*").Sum(file => file.Length), 256_000, 530_000);
    }

    [Theory]
    [InlineData(14, "16T15 17T13 18T16 19T12 20T15")]
    [InlineData(23, "17T00 17T22 19T01 19T21 21T00")]
    [InlineData(0, "16T01 16T23 18T02 18T22 20T01")]
    public void Each_launch_replaces_the_reminders_with_thirty_around_its_hour(int hour, string firstDaysAndHours)
    {
        bench.Launch();
        bench.Calendar.Now = new DateTime(2030, 1, 15, hour, 20, 0);
        bench.Launch();
        JsonArray scheduled = JsonNode.Parse(string.Concat(bench.Lines(DataFiles.Reminders)))!["scheduled"]!.AsArray();
        // The first launch had scheduled its own reminders, so a count of thirty shows that they
        // were replaced and not added to.
        Assert.Equal(30, scheduled.Count);
        Assert.Equal(
            firstDaysAndHours.Split(' ').Select(time => $"2030-01-{time}:00:00"),
            scheduled.Take(5).Select(reminder => (string?)reminder!["fireTime"]));
    }

    [Fact]
    public void Only_a_launch_from_a_reminder_is_reported()
    {
        bench.Launch();
        bench.Launch(reminder: "7");
        Assert.Equal(["open_game_by_"], bench.Events(DataFiles.Analytics));
        Assert.Contains(bench.Lines(DataFiles.Analytics), line => line.Contains("""{"notice_":"7"}"""));
    }

    [Theory]
    [InlineData("""{ "simulate": { "mediation": { "noFill": ["appOpen"] } } }""", true)]
    [InlineData("""{ "simulate": { "mediation": { "noFill": null } } }""", false)]
    [InlineData("""{ "simulate": { "mediation": { "noFill": ["poster"] } } }""", false)]
    [InlineData("""{ "simulate": null }""", false)]
    [InlineData("""{ "simulat": """, false)]
    public void The_settings_file_is_read_or_else_logged_and_left_alone(string text, bool sound)
    {
        // Reading logs through the running world, so a launch has to come first for an error to
        // reach the bench.
        bench.Launch();
        File.WriteAllText(Path.Combine(bench.Folder, LocalSettings.FileName), text);
        Assert.Equal(sound ? [AdFormat.AppOpen] : [], LocalSettings.Read(bench.Folder).Simulate.Mediation.NoFill);
        Assert.Equal(sound ? 0 : 1, bench.Errors.Count());
        Assert.Equal([text], bench.Lines(LocalSettings.FileName));
    }
}
