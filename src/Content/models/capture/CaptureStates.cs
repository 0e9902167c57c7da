namespace Korva.Content;

/// <summary>What the officers' and the escaped prisoners' animators play for their acts and blends; each has a flourish of its own.</summary>
public static class CaptureStates
{
    /// <summary>Each officer's wave to the crowd while guarding, in id order.</summary>
    private static readonly Motion[] OfficerFlourishes =
        [Motions.Wave, Motions.Cheer, Motions.Watch, Motions.Talk, LeisureMotions.Clap, Motions.Cheer.Repeated(2)];

    /// <summary>Each fugitive's way of standing about, in id order.</summary>
    private static readonly Motion[] FugitiveIdles =
        [Motions.Eat, Motions.Talk, Motions.Angry, Motions.Watch, LeisureMotions.Tricks, Motions.Talk.Repeated(2)];

    public static IReadOnlyList<AnimatorState> Officer(int index) =>
    [
        AnimatorState.WhileEqual(SpecPG.ActParam, SpecPG.ActCatch, Motions.Grab),
        AnimatorState.WhileEqual(SpecPG.ActParam, SpecPG.ActTake, Motions.Grab.Repeated(2)),
        AnimatorState.WhileEqual(SpecPG.ActParam, SpecPG.ActWave, OfficerFlourishes[index]),
        AnimatorState.WhileEqual(SpecPG.ActParam, SpecPG.ActLost, Motions.Dizzy),
        AnimatorState.WhileAbove(SpecPG.BlendParam, 0.75f, Motions.Run),
        AnimatorState.WhileAbove(SpecPG.BlendParam, 0, Motions.Walk),
        new(Motions.Idle),
    ];

    public static IReadOnlyList<AnimatorState> Fugitive(int index) =>
    [
        AnimatorState.WhileEqual(SpecPrisoner.ActParam, SpecPrisoner.ActCatched, Motions.Surrender),
        AnimatorState.WhileEqual(SpecPrisoner.ActParam, SpecPrisoner.ActStruggle, Motions.Struggle),
        AnimatorState.WhileAbove(SpecPrisoner.BlendParam, 0.75f, Motions.Run),
        AnimatorState.WhileAbove(SpecPrisoner.BlendParam, 0, Motions.Walk),
        new(FugitiveIdles[index]),
    ];
}
