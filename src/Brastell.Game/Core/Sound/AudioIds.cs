/*
 * Declares three enums whose numbers come only from the order of their members, so inserting or
 * moving one renumbers those after it. None stands first in each, which makes it the value of a
 * field that nobody has set.
 */
namespace Brastell.Game;

/// <summary>The ids by which the managers, their settings and every caller name sounds, songs and effects.</summary>
public static class AudioIds
{
    public enum SoundsNames
    {
        None,
        Player_Projectile_Feather,
        Palyer_Missile_Type1,
        FxBulletImpact,
        QV_Explosion_mid,
        QV_LightningExplosionBlue,
        Flight_Start,
        Flight_Engine,
        Menu_Click,
        LevelUp_Snd,
        Intension_Snd,
        Gold_Snd,
        Star_Snd,
        Item_Snd,
        Laser_Impact,
        a3_Explosion,
        vorlith_Explosion_rocket,
        skill00_Snd,
        skill01_Snd,
        skill02_Snd,
        skill03_Snd,
        skill04_Snd,
        skill05_Snd,
        skill06_Snd,
        skill07_Snd,
        skill08_Snd,
        skill09_Snd,
        skill10_Snd,
        skill11_Snd,
        Teleport_Snd,
        CardOk_Snd,
        BoostSkill_Snd,
    }

    public enum SongsNames { None, Lobby, Tree, Water, Fire, Metal, Earth, White, Black, Boss1, Boss2, Boss3, StageChg }

    /// <summary>
    /// FxManager finds its entries by these and builds node names from them: the pool of Fire sits
    /// under Fire_container and starts with Fire_Fx_0.
    /// </summary>
    public enum FxsNames { None, Fire, Spark, FireworksBlue, FireworksRed, FireworksYellow, Wind, Flame, Rain }
}
