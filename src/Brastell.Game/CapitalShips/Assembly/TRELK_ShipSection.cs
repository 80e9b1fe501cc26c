namespace Brastell.Game;

public enum ShipSectionTypes { Bridge, BasicHull, Weapons, Engines, Wings, FuelPods, HangerBays, Missiles, Torpedos }

/// <summary>One link in the row of sections that makes a capital ship. Its connectors say where the next one goes.</summary>
public sealed class TRELK_ShipSection : Component
{
    public const string FrontConnectorName = "ShipConnector_Front";
    public const string RearConnectorName = "ShipConnector_Rear";

    public ShipSectionTypes SectionType = ShipSectionTypes.BasicHull;
    public string SectionName = "Section Name: Unknown";
    public string SectionDesc = "An Unknown Section.";
    public Sprite? SectionIcon;

    /// <summary>Whether it keeps all its optional parts, instead of a random choice of them.</summary>
    public bool IsIndividualSection;

    /// <summary>The place of its template in the builder's catalogue.</summary>
    public int ConstructorPrefabIndex;

    public bool SectionSetupComplete;
    public Node? SectionConnector_Front;
    public Node? SectionConnector_Rear;

    private Node? RearConnection01;

    /// <summary>From the section's origin to a connector, or nothing if it has none.</summary>
    private Vector3 FrontConnectorOffset => (SectionConnector_Front ?? Node).Position - Node.Position;
    private Vector3 RearConnectorOffset => (SectionConnector_Rear ?? Node).Position - Node.Position;

    /// <summary>Prepares a fresh copy: finds its connectors and chooses among its optional parts.</summary>
    public void ProcessSection()
    {
        var parts = new SectionVariation(Node);
        SectionConnector_Front = parts[FrontConnectorName];
        SectionConnector_Rear = parts[RearConnectorName];
        RearConnection01 = parts["RearConnection01"];
        if (!IsIndividualSection)
            parts.Draw();
        SectionSetupComplete = true;
    }

    public void RemoveRearConnection() => RearConnection01?.Destroy();

    /// <summary>Where this section must stand for its rear connector to meet the other's front connector.</summary>
    public Vector3 GetForwardPosition(TRELK_ShipSection behind)
    {
        if (behind.SectionConnector_Front is null)
            Log.Error($"SectionConnector_Front has not been assigned in: {behind.Node.Name}");
        return behind.Node.Position + (behind.FrontConnectorOffset - RearConnectorOffset) with { X = 0f };
    }

    /// <summary>Where this section must stand for its front connector to meet the other's rear connector.</summary>
    public Vector3 GetRearPosition(TRELK_ShipSection ahead) =>
        ahead.Node.Position + (ahead.RearConnectorOffset - FrontConnectorOffset) with { X = 0f };
}
