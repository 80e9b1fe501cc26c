/*
 * Holds the stat terms for cards, and a copy for units in which three terms differ. UnitViewer
 * looks its stats up in the copy and omits a key that is missing.
 */
namespace Brastell.Game;

/// <summary>The term under which each stat is listed.</summary>
public static class StatNames
{
    public static IReadOnlyDictionary<string, string> OfCards { get; } = StatText.Parse(
        "PHYAT=공격력;PHYDF=방어력;HPINC=HP;VELOC=발사속도;ACCEL=가속;SKFUL=숙련;SPECI=특화력;RNGDM=원거리피해;RECOV=회복;REGEN=재생;"
        + "HIT__=명중;EVASI=회피;AWAAT=각성공;AWADF=강성방;PERDM=퍼뎀;CONTI=지속;COOLT=쿨탐;FIRCL=첫쿨;CONCT=집중;CRTAT=치명타;"
        + "CRTDF=치명저항;CRTDM=치명공;EFHAT=효과적중;EFHDF=효과저항;PENET=관통;AMORR=철갑;GLOVR=장갑;FOCFD=SP;INSIG=통찰;FGTSP=투혼;"
        + "FGTWL=투지;INDDM=독립공;ADDDM=추뎀;ANTMP=항마력;WPSKI=무기숙련;GROWT=성장;CNTAT=반격;CORRO=부식;FAINT=기절;SILNC=침묵;"
        + "FREEZ=빙결;EVALU=진화;DOGGN=근성;ANCON=상태이상저항;DMRDT=피해감소;THRAT=위협;SELFC=극기;CDNUM=카드개수;"
        + "FLAMEAT=화염;CHILLAT=냉기;WIND_AT=바람;EARTHAT=대지;LGTNGAT=번개;BRIGHAT=빛;DARK_AT=어둠");

    /// <summary>
    /// Must stay below OfCards: static initializers run in textual order, and this one copies that
    /// finished table.
    /// </summary>
    public static IReadOnlyDictionary<string, string> OfUnits { get; } =
        new Dictionary<string, string>(OfCards) { ["PHYDF"] = "물방", ["VELOC"] = "속도", ["HIT__"] = "명증" };
}
