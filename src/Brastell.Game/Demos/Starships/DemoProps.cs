namespace Brastell.Game;

/// <summary>The starship scenes' name for a <see cref="TRELK_SpinObject"/>: the turntable of a viewer's camera, or of a shown part.</summary>
public sealed class SpinObject : TRELK_SpinObject;

/// <summary>Keeps its node turned toward the main camera, or else toward a target.</summary>
public sealed class LookAtScript : Component
{
    public bool LookAtCamera;
    public Node? Target;

    protected override void OnLateFrame()
    {
        if ((LookAtCamera ? Camera.Main?.Node : Target.Live()) is { } watched)
            Node.LookAt(watched.Position);
    }
}

/// <summary>Writes to the log how many triangles the meshes under its node have.</summary>
public sealed class PolygonCounter : Component
{
    public int TotalMeshFilters { get; private set; }
    public int PolyCount { get; private set; }

    protected override void OnStart()
    {
        var meshes = Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh is not null).ToList();
        TotalMeshFilters = meshes.Count;
        if (meshes.Count == 0)
            return;
        PolyCount = meshes.Sum(renderer => renderer.Mesh!.TriangleCount);
        Log.Info($"{Node.Name} Poly Count = {PolyCount}.");
    }
}

/// <summary>Plays one clip, drawn from a list, on its node's audio source.</summary>
public sealed class PlayRandomSFX : Component
{
    public List<AudioClip> PossibleSounds = [];

    protected override void OnCreate()
    {
        if (PossibleSounds.Count == 0 || Node.Get<AudioSource>() is not { } source)
            return;
        source.Clip = Dice.Game.Pick(PossibleSounds);
        source.Play();
    }
}
