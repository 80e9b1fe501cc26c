namespace Brastell.Game;

/// <param name="Shift">How far to the right of the muzzle the bullet starts.</param>
public readonly record struct BulletShape(float Scale, float Shift, float Yaw, float DamageScale);

/// <summary>Each ship's fan of main bullets. Bullet 0 flies straight; the rest come in pairs, left then right.</summary>
public static class GunSpread
{
    public const int MostBullets = 7;

    /// <summary>The cadence repeats after this many volleys.</summary>
    private const int BS_TotalCount = 5;

    private static readonly float[] BS_scale = [2f, 1f, 1f, 1f, 1f, 1f, 1f];
    private static readonly float[] BS_shift = [0f, -0.7f, 0.7f, -0.7f, 0.7f, -0.7f, 0.7f];
    private static readonly float[] BS_dmgScale = [1f, 0.5f, 0.5f, 0.25f, 0.25f, 0.2f, 0.2f];

    /// <summary>By ship and bullet: how many volleys of the cadence the bullet sits out.</summary>
    private static readonly int[][] BS_Range =
    [
        [0, 3, 3, 4, 4, 4, 4],
        [0, 3, 3, 3, 3, 4, 4],
        [0, 2, 2, 3, 3, 4, 4],
        [0, 2, 2, 4, 4, 4, 4],
        [0, 2, 2, 3, 3, 4, 4],
        [0, 1, 1, 3, 3, 4, 4],
        [0, 1, 1, 3, 3, 3, 3],
        [0, 1, 1, 3, 3, 4, 4],
        [0, 1, 1, 3, 3, 2, 2],
        [0, 1, 1, 2, 2, 2, 2],
        [0, 1, 1, 2, 2, 3, 3],
        [0, 1, 1, 1, 1, 3, 3],
        [0, 1, 1, 1, 1, 2, 3],
    ];

    /// <summary>By ship and pair: how many degrees the pair fans out.</summary>
    private static readonly float[][] BS_yrot =
    [
        [0, 5, 10, 30],
        [0, 5, 10, 25],
        [0, 4, 20, 25],
        [0, 3, 6, 9],
        [0, 3, 6, 15],
        [0, 2, 10, 30],
        [0, 5, 20, 25],
        [0, 2, 8, 10],
        [0, 10, 15, 30],
        [0, 10, 30, 40],
        [0, 8, 10, 40],
        [0, 6, 15, 25],
        [0, 6, 15, 20],
    ];

    /// <param name="volley">Counted from 1.</param>
    public static bool Fires(int ship, int bullet, int volley) => volley % BS_TotalCount >= BS_Range[ship][bullet];

    /// <summary>The side guns rest on the last volley of each cadence.</summary>
    public static bool SideGunsFire(int volley) => volley % BS_TotalCount > 0;

    public static BulletShape ShapeOf(int ship, int bullet) =>
        new(BS_scale[bullet], BS_shift[bullet], BS_yrot[ship][(bullet + 1) / 2] * Maths.Sign(BS_shift[bullet]), BS_dmgScale[bullet]);
}
