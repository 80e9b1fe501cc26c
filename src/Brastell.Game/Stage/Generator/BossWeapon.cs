/*
 * Holds a fixed table of boss weapons and looks up the row for a stage. OfStage clamps the index
 * to the table's 50 rows, so -1 gives the first row and 60 gives row 49, the last. Each paragraph
 * before the last has seven rows, so index 7 opens the second. A row lists three to five weapons,
 * and their order matters, since the first ones also set the attributes of the stage's other
 * units. OfStage hands out the table's own array behind a read-only interface, so a caller that
 * cast it back and wrote to it would change the stage for everyone.
 */
namespace Brastell.Game;

/// <summary>One weapon of a stage's last boss. The other units of the stage take their attributes from the boss's first weapons.</summary>
/// <param name="Attribute">From 0 to 6: which set the pattern comes from.</param>
/// <param name="MoveScale">The share of the camera's advance that its bullets are carried along by.</param>
public readonly record struct BossWeapon(int Attribute, int Pattern, float MoveScale)
{
    /// <summary>One row for each stage, one paragraph for each planet.</summary>
    private static readonly BossWeapon[][] BossAttrWeaponMvID =
    [
        [new(0, 0, 1f), new(1, 4, 0.5f), new(2, 0, 0.2f)],
        [new(0, 2, 1f), new(1, 0, 0.5f), new(2, 0, 0.2f)],
        [new(0, 0, 1f), new(1, 0, 0.5f), new(2, 0, 0.2f)],
        [new(0, 3, 1f), new(1, 1, 0.5f), new(2, 1, 0.2f)],
        [new(0, 5, 1f), new(1, 2, 0.5f), new(2, 3, 0.2f)],
        [new(0, 8, 1f), new(1, 2, 0.5f), new(2, 4, 0.2f)],
        [new(0, 0, 1f), new(1, 0, 0.5f), new(2, 0, 0.2f)],

        [new(1, 3, 1f), new(2, 1, 0.5f), new(3, 0, 0.2f)],
        [new(1, 5, 1f), new(2, 2, 0.5f), new(3, 1, 0.2f)],
        [new(1, 3, 1f), new(2, 3, 0.5f), new(3, 2, 0.2f)],
        [new(1, 5, 1f), new(2, 4, 0.5f), new(3, 3, 0.2f)],
        [new(1, 1, 1f), new(2, 5, 0.5f), new(3, 4, 0.2f)],
        [new(1, 0, 0f), new(2, 6, 0.5f), new(3, 5, 0.2f)],
        [new(1, 2, 0f), new(2, 7, 0.5f), new(3, 0, 0.2f)],

        [new(2, 1, 1f), new(3, 0, 0.5f), new(4, 0, 0.2f)],
        [new(2, 2, 1f), new(3, 1, 0.5f), new(4, 1, 0.2f)],
        [new(2, 3, 1f), new(3, 2, 0.5f), new(4, 2, 0.2f)],
        [new(2, 4, 0.5f), new(3, 3, 0.2f), new(4, 3, 0.1f)],
        [new(2, 5, 1f), new(3, 4, 0.5f), new(4, 4, 0.2f)],
        [new(2, 6, 1f), new(3, 5, 0.5f), new(4, 0, 0.2f)],
        [new(2, 7, 1f), new(3, 0, 0.5f), new(4, 1, 0.2f), new(0, 0, 0f)],

        [new(3, 0, 0.5f), new(4, 0, 0.5f), new(5, 0, 0.2f), new(6, 0, 0f)],
        [new(3, 1, 1f), new(4, 1, 0.5f), new(5, 1, 0.2f), new(6, 1, 0f)],
        [new(3, 2, 1f), new(4, 2, 0.5f), new(5, 2, 0.2f), new(6, 2, 0f)],
        [new(3, 3, 1f), new(4, 3, 0.5f), new(5, 0, 0.2f), new(6, 0, 0f)],
        [new(3, 4, 1f), new(4, 4, 0.5f), new(5, 1, 0.2f), new(6, 1, 0f)],
        [new(3, 5, 1f), new(4, 5, 0.5f), new(5, 2, 0.2f), new(6, 2, 0f)],
        [new(3, 0, 0.7f), new(4, 0, 0.5f), new(5, 0, 0.2f), new(6, 0, 0f)],

        [new(4, 0, 0.7f), new(5, 0, 0.3f), new(6, 0, 0.2f), new(0, 1, 0f)],
        [new(4, 0, 0.7f), new(5, 1, 0.3f), new(6, 0, 0.2f), new(0, 2, 0f)],
        [new(4, 0, 0.7f), new(5, 2, 0.3f), new(6, 1, 0.2f), new(0, 3, 0f)],
        [new(4, 0, 0.7f), new(5, 0, 0.3f), new(6, 2, 0.2f), new(0, 4, 0f)],
        [new(4, 0, 0.7f), new(5, 1, 0.3f), new(6, 0, 0.2f), new(0, 5, 0f)],
        [new(4, 0, 0.7f), new(5, 2, 0.3f), new(6, 1, 0.2f), new(0, 6, 0f)],
        [new(4, 0, 0.7f), new(5, 0, 0.3f), new(6, 2, 0.2f), new(0, 7, 0f)],

        [new(5, 0, 0.5f), new(6, 0, 0.3f), new(0, 0, 0.2f), new(1, 0, 0f)],
        [new(5, 0, 0.5f), new(6, 1, 0.3f), new(0, 1, 0.2f), new(1, 0, 0f)],
        [new(5, 0, 0.5f), new(6, 2, 0.3f), new(0, 2, 0.2f), new(1, 0, 0f)],
        [new(5, 0, 0.5f), new(6, 0, 0.3f), new(0, 3, 0.2f), new(1, 0, 0f)],
        [new(5, 0, 0.5f), new(6, 1, 0.3f), new(0, 4, 0.2f), new(1, 0, 0f), new(2, 0, 0f)],
        [new(5, 0, 0.5f), new(6, 2, 0.3f), new(0, 5, 0.2f), new(1, 0, 0f), new(2, 0, 0f)],
        [new(5, 0, 0.5f), new(6, 0, 0.3f), new(0, 6, 0.2f), new(1, 0, 0f), new(2, 0, 0f)],

        [new(6, 0, 0.5f), new(0, 0, 0.3f), new(1, 0, 0.2f), new(2, 0, 0f), new(3, 0, 0f)],
        [new(6, 0, 0.5f), new(0, 1, 0.3f), new(1, 1, 0.2f), new(2, 1, 0f), new(3, 1, 0f)],
        [new(6, 0, 0.5f), new(0, 2, 0.3f), new(1, 2, 0.2f), new(2, 2, 0f), new(3, 2, 0f)],
        [new(6, 0, 0.5f), new(0, 3, 0.3f), new(1, 3, 0.2f), new(2, 3, 0f), new(3, 3, 0f)],
        [new(6, 0, 0.5f), new(0, 4, 0.3f), new(1, 4, 0.2f), new(2, 4, 0f), new(3, 4, 0f)],
        [new(6, 0, 0.5f), new(0, 5, 0.3f), new(1, 0, 0.2f), new(2, 5, 0f), new(3, 0, 0f)],
        [new(6, 0, 0.5f), new(0, 6, 0.3f), new(1, 1, 0.2f), new(2, 0, 0f), new(3, 1, 0f)],

        [new(6, 0, 0.5f), new(0, 7, 0.3f), new(1, 2, 0.2f), new(2, 1, 0f), new(3, 2, 0f)],
    ];

    /// <summary>
    /// One bit for each attribute, so the masks of several weapons can be joined with OR: attribute
    /// 0 gives 1, 3 gives 8 and 6 gives 64. The first row's 0, 1 and 2 join to 7, and the last
    /// row's 6, 0, 1, 2 and 3 join to 64 + 1 + 2 + 4 + 8 = 79. No row of the table repeats an
    /// attribute, so each weapon keeps a bit of its own. An int shift counts modulo 32, so an
    /// attribute of 32 would not fail but give 1, the same as 0; new rows have to stay within 0 to
    /// 6.
    /// </summary>
    public int AttributeMask => 1 << Attribute;

    /// <param name="stageIndex">Across planets, from 0. Stages beyond the table repeat its last row.</param>
    public static IReadOnlyList<BossWeapon> OfStage(int stageIndex) =>
        BossAttrWeaponMvID[Math.Clamp(stageIndex, 0, BossAttrWeaponMvID.Length - 1)];

    /// <summary>Seconds after a volley of the weapon in a slot.</summary>
    public static float PauseOf(int slot) => slot == 1 ? 3f : 4f;
}
