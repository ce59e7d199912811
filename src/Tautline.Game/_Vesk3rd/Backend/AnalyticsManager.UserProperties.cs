namespace Tautline.Game.Services;

// How far the player has come, for how long the game has been installed, and on how many days it was played.
public sealed partial class AnalyticsManager
{
    private const string FirstPlayKey = "firstTimePlay";
    private const string LastPlayKey = "lastTimePlay";
    private const string DaysPlayedKey = "days_played";
    private const string HighLevelKey = "high_level";

    private static KeyValueStore Stored => ServiceStore.Values;

    /// <summary>Remembers the highest main level that the saved progress has passed.</summary>
    public void NoteProgress()
    {
        int passed = Player.instance.Exists() ? Player.instance.playerData.item[ItemID.level] - 1 : 0;
        if (passed > Stored.Get(HighLevelKey, 0))
            Stored.Set(HighLevelKey, passed);
    }

    protected override void OnEnable() => BackendManager.OnInitDone += SendUserProperties;

    protected override void OnDisable() => BackendManager.OnInitDone -= SendUserProperties;

    protected override void Start()
    {
        if (!Stored.Has(FirstPlayKey))
            Stored.Set(FirstPlayKey, Time.LocalNow);
    }

    private void SendUserProperties()
    {
        DateTime now = Time.LocalNow;
        if (Stored.Get(LastPlayKey, now).Date != now.Date)
            Stored.Set(DaysPlayedKey, Stored.Get(DaysPlayedKey, 1) + 1);
        Stored.Set(LastPlayKey, now);
        NoteProgress();

        // A clock that was set back must not give a negative age.
        int daysSinceFirstPlay = Math.Max(0, (now - Stored.Get(FirstPlayKey, now)).Days);
        SetUserproperties("level", (Stored.Get(HighLevelKey, 0) + 1).ToText());
        SetUserproperties("retent_type", daysSinceFirstPlay.ToText());
        SetUserproperties("days_played", Stored.Get(DaysPlayedKey, 1).ToText());
    }
}
