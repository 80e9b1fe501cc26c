namespace Brastell.Game;

/// <summary>Leaves fading copies of a model behind it. Its children are the copies: inactive, each with a <see cref="MotionTrailRenderer"/>.</summary>
public sealed class MotionTrail : Component
{
    private const string Shortage = "<color=red>Ghost 오브젝트가 부족합니다.</color>\n 해결방법1 : Export Speed Delay를 올려주세요. \n"
        + " 해결방법2 : Value Time Delay를 내려주세요. \n 해결방법3 : Value Detail을 올려주세요. \n 해결방법4 : Ghost를 더 복제 해주세요.";

    public Node? TargetSkinMesh;

    /// <summary>Seconds from one ghost to the next.</summary>
    public float ExportSpeedDelay = 0.1f;

    /// <summary>The property of the ghosts' material that runs from 0 to 1 over a ghost's life.</summary>
    public string ValueName = "";

    /// <summary>How long each step of that run lasts, and how large it is.</summary>
    public float ValueTimeDelay = 0.1f, ValueDetail = 0.1f;

    protected override void OnEnable()
    {
        if (TargetSkinMesh is null)
            Log.Info("<color=red>타겟 스킨메쉬가 없습니다.</color>");
        if (ValueName == "")
            Log.Info("<color=red>변경할 쉐이더 변수이름이 존재하지 않습니다.</color>");
        if (TargetSkinMesh is null || ValueName == "")
            return;
        StopRoutines();
        Run(GhostStart(TargetSkinMesh));
    }

    private IEnumerator<Wait> GhostStart(Node target)
    {
        while (target.IsLive())
        {
            if (FreeGhost() is { } ghost)
                ghost.Require<MotionTrailRenderer>().Appear(target, this);
            else
                Log.Info(Shortage);
            yield return Wait.Seconds(ExportSpeedDelay);
        }
    }

    private Node? FreeGhost()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active)
                return Node.Children[i];
        }
        return null;
    }
}
