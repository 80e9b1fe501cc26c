namespace Brastell.Game;

/// <summary>Two buttons that only say, in the log, that they were pressed.</summary>
public sealed class QV_Test5 : Component
{
    public void TestButton1() => Log.Info("test1");

    public void TestButton2() => Log.Info("test2");
}
