/*
 * Pairs the name of each saved field with a delegate that returns a reference to it, so one table
 * drives both directions. SaveWriter and SaveReader walk it and pick the encoding by matching on
 * the type argument. A field of PlayerData that is not listed here is not saved and comes back
 * with its initial value.
 */
namespace Tautline.Game;

/// <summary>One member of the record: its name in the file, and the way to and from the field.</summary>
internal abstract record SaveMember(string Name);

/// <summary>
/// The type argument is what the switches in the writer and the reader match on, so a member of a
/// new type needs a case in TypeOf, WriteRoot and ReadRoot.
/// </summary>
internal sealed record SaveMember<T>(string Name, SaveMember<T>.FieldOf Field) : SaveMember(Name)
{
    /// <summary>
    /// Returning a reference lets one lambda serve for reading and for assigning, as in
    /// flag.Field(data) = value. It works for fields, not for properties.
    /// </summary>
    public delegate ref T FieldOf(PlayerData data);
}

/// <summary>The members of the record in the order of the file; the writer and the reader both work from this list.</summary>
internal static class SaveMembers
{
    /// <summary>
    /// The writer declares and writes the members in this order, while the reader looks them up by
    /// name. Since the names come from nameof, renaming a field also renames it in the file, and
    /// existing saves would lack the new name.
    /// </summary>
    public static readonly SaveMember[] All =
    [
        Member(nameof(PlayerData.item), data => ref data.item),
        Member(nameof(PlayerData.nameSkin), data => ref data.nameSkin),
        Member(nameof(PlayerData.listIndexRandomLevel), data => ref data.listIndexRandomLevel),
        Member(nameof(PlayerData.listIndexSkinEnemy), data => ref data.listIndexSkinEnemy),
        Member(nameof(PlayerData.isRate), data => ref data.isRate),
        Member(nameof(PlayerData.isTutorial), data => ref data.isTutorial),
        Member(nameof(PlayerData.isTutorialSkind_1), data => ref data.isTutorialSkind_1),
        Member(nameof(PlayerData.isTutorialSkind_2), data => ref data.isTutorialSkind_2),
        Member(nameof(PlayerData.isRandomLevel), data => ref data.isRandomLevel),
        Member(nameof(PlayerData.isRingPhone), data => ref data.isRingPhone),
        Member(nameof(PlayerData.listCompleteEvent), data => ref data.listCompleteEvent),
        Member(nameof(PlayerData.listSelecBountyEvent), data => ref data.listSelecBountyEvent),
        Member(nameof(PlayerData.listNumberOfPlayItemEvent), data => ref data.listNumberOfPlayItemEvent),
        Member(nameof(PlayerData.listCompleteSpecial), data => ref data.listCompleteSpecial),
        Member(nameof(PlayerData.listSelecBountySpecial), data => ref data.listSelecBountySpecial),
        Member(nameof(PlayerData.listNumberOfPlayItemSpecial), data => ref data.listNumberOfPlayItemSpecial),
        Member(nameof(PlayerData.isNotificationPanelMode), data => ref data.isNotificationPanelMode),
        Member(nameof(PlayerData.listIsNotificationItemLevelSelectEvent),
            data => ref data.listIsNotificationItemLevelSelectEvent),
        Member(nameof(PlayerData.listIsNotificationItemLevelSelectSpecial),
            data => ref data.listIsNotificationItemLevelSelectSpecial),
        Member(nameof(PlayerData.listRandomEnemyPvP), data => ref data.listRandomEnemyPvP),
    ];

    /// <summary>
    /// Lets the compiler infer T from the field that the lambda returns.
    /// </summary>
    private static SaveMember<T> Member<T>(string name, SaveMember<T>.FieldOf field) => new(name, field);
}
