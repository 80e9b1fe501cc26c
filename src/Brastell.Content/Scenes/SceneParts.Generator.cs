namespace Brastell.Content;

public static partial class SceneParts
{
    /// <summary>The stage generator, with the damage table that it prices the ship by. The scene also needs <see cref="Data"/>.</summary>
    public static Node StageGenerator() => new Node("Stage Maker").With(new QV_PlayerDmgMgr(), new QV_StageMakerMgr());
}
