/*
 * Draws the way to the next boss whenever the strip is enabled. The player's level picks one of
 * three layouts, which differ in the number of ordinary levels before the boss; SetUpOnGroup then
 * works out the step within the group and sets the fills, positions and labels from it. On a boss
 * level only the boss's icon is left, centred.
 */
namespace Tautline.Game;

/// <summary>The strip that shows how many levels are left before the next boss.</summary>
public sealed class ToBossController : Component
{
    private const int SecondGroupLevel = 7;
    private const int LaterGroupsLevel = 11;

    /// <summary>
    /// Indexed by the step, from 0; the longest group has five ordinary levels, so it needs all
    /// five entries.
    /// </summary>
    private static readonly float[] StepFills = [0.165f, 0.37f, 0.57f, 0.77f, 1];

    public required UiRect thisRecTransfrom;
    public required Image frame_Black_1;
    public required Image frame_White_2;
    public required Image fill_Yewllow_3;
    public required Image iconBoss_4;
    public required Sprite iconToBoss;
    public required Label[] listText;

    private static int Level => Player.instance.playerData.item[ItemID.level];

    protected override void OnEnable()
    {
        if (Level < SecondGroupLevel)
            SetUpToBoss_1_6();
        else if (Level < LaterGroupsLevel)
            SetUpToBoss_1_4();
        else
            SetUpToBoss_1_5();
    }

    private void SetUpToBoss_1_6() => SetUpOnGroup(new(FirstLevel: 1, Steps: 5, FrameFill: 1, IconX: 307.5f, StripX: -43));

    private void SetUpToBoss_1_4() => SetUpOnGroup(new(SecondGroupLevel, Steps: 3, FrameFill: 0.611f, IconX: 105, StripX: 47));

    private void SetUpToBoss_1_5() => SetUpOnGroup(new(LaterGroupsLevel, Steps: 4, FrameFill: 0.809f, IconX: 205, StripX: 7));

    private void SetUpOnGroup(Group group)
    {
        // The boss level counts as one more step, hence the + 1. Level 9 gives (9 - 7) % 4 = 2:
        // the labels read 7, 8, 9 and the fill is 0.57. Level 10 gives 3, the boss. Levels start
        // at 1; a lower one would make the step negative.
        int step = (Level - group.FirstLevel) % (group.Steps + 1);
        bool atBoss = step == group.Steps;

        frame_Black_1.Fill = frame_White_2.Fill = atBoss ? 0 : group.FrameFill;
        fill_Yewllow_3.Fill = atBoss ? 0 : StepFills[step];
        iconBoss_4.Rect.AnchoredX = atBoss ? 0 : group.IconX;
        thisRecTransfrom.AnchoredX = atBoss ? 0 : group.StripX;
        foreach ((int k, Label label) in listText.Index())
        {
            label.Text = (Level - step + k).ToText();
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
