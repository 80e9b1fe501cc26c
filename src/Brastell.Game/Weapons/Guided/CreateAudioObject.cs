/*
 * Hangs two sources on child nodes when the missile is created: one plays the launch clip at
 * start, if there is one, and the other loops the flight clip whenever it is enabled.
 */
namespace Brastell.Game;

/// <summary>Gives a missile a launch sound and a flight sound.</summary>
public sealed class CreateAudioObject : SkarvelBase
{
    private AudioSource AudioSourceSE = null!;

    protected override void OnCreate()
    {
        AudioSourceSE = Node.AddChild("AudioSource_SE").Add(new AudioSource { SpatialBlend = 1f });
        Node.AddChild("AudioSource_SE_MOVE").Add(new AudioSource { SpatialBlend = 1f, Clip = parent.MoveSe, Loop = true, PlayOnEnable = true });
    }

    protected override void OnStart()
    {
        if (parent.ShotSe is { } launch)
            AudioSourceSE.PlayOneShot(launch, parent.ShotSEVolume);
    }
}
