namespace Tautline.Game;

/// <summary>Holds the saved progress, and the few flags that must outlive a reload of the game scene.</summary>
public sealed class Player : Component
{
    private const string HasSavedKey = "landau";

    public static Player instance = null!;

    /// <summary>Replaced by every save, so never keep it in a variable across one.</summary>
    public PlayerData playerData = null!;

    /// <summary>The mode that the next load of the game scene builds.</summary>
    public GameMode gameMode = GameMode.None;
    public bool isLoading = true;
    public bool isShowPanelSelectLevelEvent;
    public bool isShowPanelSelectLevelSpecial;

    /// <summary>
    /// The disk would not give up the save at launch. The file still holds the progress, which this launch has never seen, so
    /// the launch plays on from a first-run record in memory and writes nothing over the file: the next launch has it all.
    /// </summary>
    private bool keepsUnreadSave;

    /// <summary>Writes the record and reads it back. If either fails, play goes on with the record in memory.</summary>
    public void SavePlayer()
    {
        if (keepsUnreadSave)
            return;
        if (SaveSystem.SavePlayer(this))
            playerData = SaveSystem.ReadBack() ?? playerData;
    }

    protected override void OnCreate()
    {
        instance = this;
        KeyValueStore preferences = World.Current.Preferences;

        // The marker lives in another file. Losing that one must not cost the player a good save.
        bool expectsSave = preferences.Get(HasSavedKey, 0) != 0 || SaveSystem.HasSave;
        playerData = (expectsSave ? SaveSystem.LoadPlayer(out keepsUnreadSave) : null) ?? PlayerData.FirstRun();
        if (!SaveSystem.HasSave)
            SavePlayer();
        if (SaveSystem.HasSave)
            preferences.Set(HasSavedKey, 1);
        Object.KeepAcrossLoads();
    }
}
