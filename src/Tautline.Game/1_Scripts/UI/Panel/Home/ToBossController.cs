namespace Tautline.Game;

/// <summary>The strip that shows how many levels are left before the next boss.</summary>
public sealed class ToBossController : Component
{
    private static readonly float[] StepFills = [0.165f, 0.37f, 0.57f, 0.77f, 1];
    private static readonly Group FirstGroup = new(FirstLevel: 1, Steps: 5, FrameFill: 1, IconX: 307.5f, StripX: -43);
    private static readonly Group SecondGroup = new(FirstLevel: 7, Steps: 3, FrameFill: 0.611f, IconX: 105, StripX: 47);
    private static readonly Group LaterGroups = new(FirstLevel: 11, Steps: 4, FrameFill: 0.809f, IconX: 205, StripX: 7);

    public required UiRect thisRecTransfrom;
    public required Image frame_Black_1;
    public required Image frame_White_2;
    public required Image fill_Yewllow_3;
    public required Image iconBoss_4;
    public required Sprite iconToBoss;
    public required Label[] listText;

    protected override void OnEnable()
    {
        int level = Player.instance.playerData.item[ItemID.level];
        Group group = level < SecondGroup.FirstLevel ? FirstGroup : level < LaterGroups.FirstLevel ? SecondGroup : LaterGroups;
        int step = (level - group.FirstLevel) % (group.Steps + 1);
        bool atBoss = step == group.Steps;

        frame_Black_1.Fill = frame_White_2.Fill = atBoss ? 0 : group.FrameFill;
        fill_Yewllow_3.Fill = atBoss ? 0 : StepFills[step];
        iconBoss_4.Rect.AnchoredX = atBoss ? 0 : group.IconX;
        thisRecTransfrom.AnchoredX = atBoss ? 0 : group.StripX;
        foreach ((int k, Label label) in listText.Index())
        {
            label.Text = (level - step + k).ToText();
            label.Object.SetActive(!atBoss && k <= step);
        }

        if (!atBoss)
            return;
        iconBoss_4.Sprite = iconToBoss;
        iconBoss_4.SetNativeSize();
    }

    /// <summary>Some ordinary levels and the boss level that follows them.</summary>
    private sealed record Group(int FirstLevel, int Steps, float FrameFill, float IconX, float StripX);
}
