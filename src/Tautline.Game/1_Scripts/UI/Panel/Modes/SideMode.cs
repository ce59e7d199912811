namespace Tautline.Game;

/// <summary>
/// The missions or the special levels: ten levels that unlock as the main level rises, and what is saved about each.
/// </summary>
public sealed class SideMode
{
    public const int Levels = 10;

    /// <summary>What a win of any of its levels pays before an advert multiplies it, the first time as every time after.</summary>
    public const int WinCoins = 100;

    public static readonly SideMode Event = new(GameMode.Event);
    public static readonly SideMode Special = new(GameMode.Special);

    private SideMode(GameMode mode) => Mode = mode;

    public GameMode Mode { get; }

    public string Caption => IsEvent ? "Mission " : "Level ";

    /// <summary>The level that the next load of this mode builds.</summary>
    public int Current
    {
        get => Data.item[LevelItem];
        set => Data.item[LevelItem] = value;
    }

    /// <summary>Whether the next load of the main mode opens this mode's list.</summary>
    public bool ShowsList
    {
        set => (IsEvent
            ? ref Player.instance.isShowPanelSelectLevelEvent
            : ref Player.instance.isShowPanelSelectLevelSpecial) = value;
    }

    public List<bool> Complete => IsEvent ? Data.listCompleteEvent : Data.listCompleteSpecial;

    public List<bool> Started => IsEvent ? Data.listSelecBountyEvent : Data.listSelecBountySpecial;

    public List<int> PlaysLeft => IsEvent ? Data.listNumberOfPlayItemEvent : Data.listNumberOfPlayItemSpecial;

    public List<bool> ShowsNewBadge =>
        IsEvent ? Data.listIsNotificationItemLevelSelectEvent : Data.listIsNotificationItemLevelSelectSpecial;

    private static PlayerData Data => Player.instance.playerData;

    private bool IsEvent => Mode == GameMode.Event;

    private ItemID LevelItem => IsEvent ? ItemID.levelModeEvent : ItemID.levelModeSpecial;

    /// <summary>The main level at which a level of this mode unlocks.</summary>
    public int UnlockLevel(int level) => (2 * level) + (IsEvent ? 1 : 2);

    public bool IsUnlocked(int level) => level <= Levels && Data.item[ItemID.level] >= UnlockLevel(level);

    public void PlayMusic()
    {
        if (IsEvent)
            SoundManager.Instance.PlayMusic(SoundList.BackGroundMusicGameEvent);
        else
            SoundManager.Instance.PlayMusic(SoundList.BackGroundMusicGameSpecial, volume: 1);
    }

    /// <summary>Enters a level on one of its free plays.</summary>
    public void SpendPlay(int level)
    {
        Started[level] = true;
        PlaysLeft[level]--;
        Player.instance.SavePlayer();
        Enter(level);
    }

    /// <summary>Counts an entry that no card made, such as the way on from a win, as the level's first attempt if it is one.</summary>
    public void MarkFirstAttempt(int level)
    {
        if (Started[level])
            return;
        Started[level] = true;
        PlaysLeft[level]--;
    }

    public void Enter(int level)
    {
        (Current, Player.instance.gameMode) = (level, Mode);
        SceneNames.ReloadGame();
    }
}
