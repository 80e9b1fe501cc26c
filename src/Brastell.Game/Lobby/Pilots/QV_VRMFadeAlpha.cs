/*
 * Manages the pilot models on their stand. ShowPilot swaps the model, MoveMainLobby and
 * MovePilotRoom carry the stand to its other pose under a fade, and ActiveMagicCirlce lights the
 * circles in turn. Swap, move, fade and circles each have their own routine, and Restart stops the
 * old one before starting the next, so two of a kind do not compete. The animator changes only
 * when a swap has finished its wait, and cues go to whoever is on the stand by then.
 */
namespace Brastell.Game;

/// <summary>The pilots' stand: swaps who is on it, fades them between the rooms, and lights circles under one who meditates.</summary>
public sealed class QV_VRMFadeAlpha : Component
{
    /// <summary>For <see cref="ShowPilot"/>: whoever is equipped.</summary>
    public const int Equipped = -1;

    /// <summary>
    /// Ids 21001 to 21005 become characters 1 to 5; 21006 becomes 0.
    /// </summary>
    private const int FirstPilotId = 21001, PilotCount = 5;
    private const float SwapSeconds = 0.5f;
    private const float FadeSeconds = 1f;
    private const int FadeSteps = 20;
    private const float CircleSeconds = 4f;

    public Node parentPos = null!;
    public Animator? appearAnim;
    public Node? emberEffect;
    public Node[] magicCircle = [];
    public Node[] characters = [];

    /// <summary>The stand's pose in the lobby, and in the pilots' room.</summary>
    public Vector3 pos1, angle1, pos2, angle2;

    /// <summary>
    /// The materials of all the characters, hidden ones included, each listed once. A fade
    /// therefore also covers a pilot who is swapped in halfway.
    /// </summary>
    private List<Material> enemyMaterials = [];
    private Routine? swap, move, fade, circles;
    /// <summary>
    /// The number last asked for, set before the swap is done. It starts at 0, so asking for nobody
    /// at first starts no swap.
    /// </summary>
    private int shownNumber;
    private int magicIdx;
    private int charIdCount;

    /// <summary>The animator of whoever is on the stand.</summary>
    public Animator? anim { get; private set; }

    protected override void OnCreate() => enemyMaterials =
    [
        .. characters.SelectMany(character => character.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(part => part.SharedMaterial).Distinct(),
    ];

    /// <summary>A pilot's character number from 1, or 0 for an id that is no pilot's.</summary>
    public static int CharacterOf(int id) => id is >= FirstPilotId and < FirstPilotId + PilotCount ? id - FirstPilotId + 1 : 0;

    /// <param name="number">A character from 1, 0 for nobody, or <see cref="Equipped"/>.</param>
    public void ShowPilot(int number)
    {
        if (number == Equipped)
            number = CharacterOf(DataManager.Required.GetGameData().EquippedId(LoadoutSlot.Pilot));
        emberEffect?.Active = number > 0;
        // Numbers count from 1 and the array from 0: character 3 is index 2, and nobody is index
        // −1, which finds no character.
        if (number != shownNumber)
            Restart(ref swap, Swapping((shownNumber = number) - 1));
    }

    /// <summary>
    /// With five characters this goes 1, 2, 3, 4, 5, 0 and round again. It keeps its own count,
    /// which other calls to ShowPilot do not move.
    /// </summary>
    public void ShowCircluarCharacter() => ShowPilot(charIdCount = (charIdCount + 1) % (characters.Length + 1));

    public void FadeIn() => Restart(ref fade, Fading(0f, 1f));

    public void FadeOut() => Restart(ref fade, Fading(1f, 0f));

    public void SetAlpha(float alpha)
    {
        foreach (var material in enemyMaterials)
        {
            material.Color = material.Color.WithAlpha(Maths.Clamp01(alpha));
            // Blended only while something shows through; at full alpha the material is opaque
            // again.
            material.Blend = alpha < 1f ? Blend.Alpha : Blend.Opaque;
        }
    }

    public void MoveMainLobby()
    {
        // Clears a cue not yet used, which could otherwise lift the pilot again after the one to
        // come down.
        anim?.ResetTrigger("levitation");
        anim?.SetTrigger("levitation fast off");
        EndMeditation();
        Restart(ref move, Moving(0.5f, pos1, angle1));
    }

    public void MovePilotRoom()
    {
        EndMeditation();
        Restart(ref move, Arriving());
    }

    public void ActiveMagicCirlce(float sec) => Restart(ref circles, Circling(sec));

    private void EndMeditation()
    {
        // Stopped before the circles go dark, or its next turn would light one again.
        circles?.Stop();
        Array.ForEach(magicCircle, static circle => circle.Active = false);
        QV_CharMgr.instance?.camLowPilot?.Active = false;
    }

    /// <summary>
    /// Takes the field by reference, so that it holds the new routine for the next call to stop.
    /// </summary>
    private void Restart(ref Routine? routine, IEnumerator<Wait> steps)
    {
        routine?.Stop();
        routine = Run(steps);
    }

    private IEnumerator<Wait> Swapping(int index)
    {
        appearAnim?.SetTrigger("appear");
        yield return Wait.Seconds(SwapSeconds);
        EndMeditation();
        Array.ForEach(characters, static character => character.Active = false);
        var shown = characters.ElementAtOrDefault(index);
        shown?.Active = true;
        // Null when nobody is shown, and the cues are then skipped.
        anim = shown?.Get<Animator>();
    }

    private IEnumerator<Wait> Fading(float from, float to)
    {
        // Sets 21 values, from 0 to 20 twentieths, 0.05 seconds apart. The cast keeps the division
        // from rounding down to 0.
        for (var step = 0; step <= FadeSteps; step++)
        {
            SetAlpha(Maths.Lerp(from, to, (float)step / FadeSteps));
            yield return Wait.Seconds(FadeSeconds / FadeSteps);
        }
    }

    private IEnumerator<Wait> Moving(float delay, Vector3 position, Vector3 angles)
    {
        FadeOut();
        yield return Wait.Seconds(delay);
        parentPos.LocalPosition = position;
        parentPos.LocalEulerAngles = angles;
        // Replaces the fade out wherever it has got to, and starts from alpha 0 in the new pose.
        FadeIn();
    }

    /// <summary>The cue waits for the move, since a pilot who is only now being chosen would miss it.</summary>
    private IEnumerator<Wait> Arriving()
    {
        yield return Wait.For(Moving(1f, pos2, angle2));
        anim?.ResetTrigger("levitation fast off");
        anim?.SetTrigger("levitation");
    }

    private IEnumerator<Wait> Circling(float pause)
    {
        // Ends at once without circles, which also keeps the remainder below from dividing by
        // zero. Otherwise it runs until stopped.
        while (magicCircle.Length > 0)
        {
            yield return Wait.Seconds(pause);
            for (var i = 0; i < magicCircle.Length; i++)
                magicCircle[i].Active = i == magicIdx;
            // Kept in a field, so the next meditation goes on with the following circle.
            magicIdx = (magicIdx + 1) % magicCircle.Length;
            yield return Wait.Seconds(CircleSeconds);
        }
    }
}
