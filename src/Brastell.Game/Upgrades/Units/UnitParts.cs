/*
 * Defines the upgrade panels as small overrides of UnitUpgradePart, which runs the preview and the
 * result. The abstract classes fix the kinds of upgrade: their titles, the levels or grades they
 * show and the material they offer. The sealed classes turn these into concrete panels, mostly
 * unchanged. Only the ship's level-up and reinforcement panels override SetUpgradeMenuFinal to
 * raise stats; the others show sample figures and leave the unit as it was.
 */
namespace Brastell.Game;

public abstract class UnitLevelPart : UnitUpgradePart
{
    protected override (string, string) Titles => ("레벨업을 진행하시겠습니까?", "레벨업 성공");
    protected override string Header => $"Lv.{Unit.CurrLevel} → Lv.{Unit.CurrLevel + 1}";
    /// <summary>
    /// Read before the level is raised, so a unit at level 4 gives Lv.4 and Lv.5. The preview uses
    /// the same pair.
    /// </summary>
    protected override (string, string) ResultLevels => ($"Lv.{Unit.CurrLevel}", $"Lv.{Unit.CurrLevel + 1}");
}

public abstract class UnitIntensionPart : UnitUpgradePart
{
    protected override (string, string) Titles => ("강화를 진행하시겠습니까?", "강화 성공");
    protected override string Header => $"+{Unit.CurrRFLevel}";
    protected override (string, string) PreviewFigures => (SampleFigures.C, SampleFigures.D);
    /// <summary>
    /// Turns on the chance label, which is summed from the grades of the checked material.
    /// </summary>
    protected override bool WeighsMaterial => true;

    protected override void OfferMaterial() => OfferOtherUnits();
}

public abstract class UnitEvolutionPart : UnitUpgradePart
{
    protected override (string, string) Titles => ("진화를 진행하시겠습니까?", "진화 성공");
    /// <summary>
    /// A unit of grade 2 shows the texts of grades 2 and 3, and stays at grade 2.
    /// </summary>
    protected override (string, string) ResultLevels => ("G:" + GradeName(Unit.CurrGrade), "G:" + GradeName(Unit.CurrGrade + 1));
    protected override bool WeighsMaterial => true;

    protected override void OfferMaterial() => OfferItems("EvolutionItem");

    private static string GradeName(int grade) => QV_ElementsSlot.GradeText(grade);
}

/// <summary>Speaks of a higher level cap.</summary>
/// <param name="promised">The levels that the preview promises. The result always reports one.</param>
public abstract class UnitCapPart(int promised) : UnitUpgradePart
{
    protected override (string, string) Titles => ("초월을 진행하시겠습니까?", "초월 성공");
    /// <summary>
    /// At level 10 with five levels promised, the preview reads max Lv.15 and the result max Lv.11.
    /// </summary>
    protected override (string, string) PreviewLevels => Cap(promised);
    protected override (string, string) ResultLevels => Cap(1);

    private (string, string) Cap(int more) => ($"max Lv.{Unit.CurrLevel}", $"max Lv.{Unit.CurrLevel + more}");
}

public abstract class UnitTranscendencePart() : UnitCapPart(promised: 5)
{
    protected override void OfferMaterial() => OfferOtherUnits();
}

public abstract class UnitAwakenPart() : UnitCapPart(promised: 1)
{
    protected override (string, string) Titles => ("각성을 진행하시겠습니까?", "각성 성공");

    protected override void OfferMaterial() => OfferItems("AwakenItem");
}

public abstract class UnitInstallChipPart() : UnitCapPart(promised: 5)
{
    protected override void OfferMaterial() => OfferItems("InstallItem");
}

public sealed class QV_ShipLevelUpPart : UnitLevelPart
{
    /// <summary>
    /// A level-up gives all that a reinforcement gives, and these two entries besides.
    /// </summary>
    private static readonly StatGain[] Gains = [.. StatGain.ShipReinforcement, new("HPINC", "HP", 5), new("VELOC", "속도", 1)];

    /// <summary>
    /// The default would repeat the chance label, which is empty here because WeighsMaterial is
    /// false.
    /// </summary>
    protected override string Rate => Terms.Translate("레벨업!");

    /// <summary>
    /// The postfix hands Grow the old level, yet raises CurrLevel before Grow's body runs, so the
    /// save inside Grow includes the new level. From level 4, Grow gets 4 while the unit already
    /// stands at 5.
    /// </summary>
    protected override void SetUpgradeMenuFinal() => Grow(Gains, Unit.CurrLevel++);
}

public sealed class QV_ShipIntensionPart : UnitIntensionPart
{
    protected override (string, string) ResultLevels => ($"+{Unit.CurrRFLevel}", $"+{Unit.CurrRFLevel + 1}");

    /// <summary>
    /// Works like the level-up, but on CurrRFLevel and with the reinforcement gains alone.
    /// </summary>
    protected override void SetUpgradeMenuFinal() => Grow(StatGain.ShipReinforcement, Unit.CurrRFLevel++);
}

public sealed class QV_DroneIntensionPart : UnitIntensionPart
{
    protected override (string, string) ResultLevels => ($"+{Unit.CurrRFLevel + 1}", $"+{Unit.CurrRFLevel + 2}");
}

// The information panels are given no button.
public sealed class QV_ShipInfoPart : UnitLevelPart;
public sealed class QV_DronInfoPart : UnitLevelPart;

public sealed class QV_DroneLevelUpPart : UnitLevelPart;
public sealed class QV_ShipEvolutionPart : UnitEvolutionPart;
public sealed class QV_DroneEvolutionPart : UnitEvolutionPart;
public sealed class QV_ShipTranscendencePart : UnitTranscendencePart;
public sealed class QV_DroneTranscendencePart : UnitTranscendencePart;
public sealed class QV_ShipAwakenPart : UnitAwakenPart;
public sealed class QV_DroneAwakenPart : UnitAwakenPart;
public sealed class QV_ShipInstallChipPart : UnitInstallChipPart;
public sealed class QV_DroneInstallChipPart : UnitInstallChipPart;
