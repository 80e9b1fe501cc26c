namespace Brastell.Game;

/// <summary>A sinking, tumbling wreck that sheds its parts until none is left. Each shed part is a brief wreck of its own.</summary>
public sealed class GNXStarshipDebris : Component
{
    private const float TumbleSpeedMAX = 7f;
    private const float SecondsOfShedPart = 1f;
    private const float SecondsOfLastSmoke = 6f;

    /// <summary>Forward and down, along the wreck's own axes.</summary>
    private static readonly Vector3 Heading = new(0f, -1.5f, 1f);

    /// <summary>These are left behind to burn out when the wreck ends.</summary>
    public ParticleSystem? SmokePSystem;
    public ParticleSystem? FlamesPSystem;

    private List<Node>? debrisSectionList;
    private Material[] intactMaterials = [];
    private Material[] debrisMaterials = [];
    private bool explodes;
    private float moveSpeed;
    private Vector3 tumble;
    private PeriodTimer debrisSectionDestroyTimer;
    private float debrisSectionDestroyFreq = 1f;

    /// <summary>Sets the wreck going. A part that wears entry i of the intact materials is shed in entry i of the others.</summary>
    public void SetupMaterials(List<Node> parts, Template? sectionExplosion, Material[] intact, Material[] debris)
    {
        intactMaterials = intact;
        debrisMaterials = debris;
        explodes = sectionExplosion is not null;
        debrisSectionList = parts.Count > 0 ? parts : null;
        SetAdrift(Dice.Game.Range(0.1f, 0.2f), slowestTumble: 0.25f);
        if (explodes)
            SpawnExplosionAtSection(Node);
    }

    protected override void OnFrame()
    {
        if (debrisSectionList is [])
        {
            End();
            return;
        }
        if (debrisSectionList is not null && debrisSectionDestroyTimer.Tick(debrisSectionDestroyFreq))
            ShedOneOf(debrisSectionList);
        Node.Translate(Heading * (moveSpeed * Time.Delta));
        Node.Tumble(tumble);
    }

    private void SetupDebrisSection() => SetAdrift(Dice.Game.Range(1f, 1.5f), slowestTumble: 0.75f);

    private void SetAdrift(float speed, float slowestTumble)
    {
        moveSpeed = speed;
        tumble = new Vector3(EitherWay(), EitherWay(), EitherWay()) * Dice.Game.Range(slowestTumble, TumbleSpeedMAX);

        static float EitherWay() => Dice.Game.Chance(0.5f) ? 1f : -1f;
    }

    private void ShedOneOf(List<Node> parts)
    {
        debrisSectionDestroyFreq = Dice.Game.Range(0.15f, 0.25f);
        parts.RemoveAll(static part => part.IsDestroyed);
        if (parts.Count == 0)
            return;
        var part = Dice.Game.Pick(parts);
        parts.Remove(part);
        TRELK_MaterialUpdater.Swap(part.Require<MeshRenderer>(), intactMaterials, debrisMaterials);
        part.SetParent(null);
        part.Add<GNXStarshipDebris>().SetupDebrisSection();
        SpawnExplosionAtSection(part);
        part.Destroy(SecondsOfShedPart);
    }

    private void End()
    {
        GNX_DestroyObjectTimed.LeaveBehind(SmokePSystem, SecondsOfLastSmoke);
        GNX_DestroyObjectTimed.LeaveBehind(FlamesPSystem, SecondsOfLastSmoke);
        if (explodes)
            SpawnExplosionAtSection(Node);
        Node.Destroy();
    }

    private static void SpawnExplosionAtSection(Node part) =>
        StageEffects.ShowExplosion(ExplosionIds.StarshipWreck, "ExplosionEffect", part.Position, part.Rotation);
}
