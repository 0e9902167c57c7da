/*
 * Maps the animator's flags to motions, as an ordered list that PrisonerFigure hands to the figure
 * it adds. Activities holds the plain pairs, and All wraps them and sets them between changing
 * clothes and the vending, angry and idle states.
 */
using static Korva.Content.LeisureMotions;
using static Korva.Content.WorkMotions;

namespace Korva.Content;

/// <summary>What a walking prisoner's animator plays for each of its flags.</summary>
public static class PrisonerStates
{
    /// <summary>The heights of the two mattresses of a bunk.</summary>
    public const float LowerBunk = 0.5f, UpperBunk = 1.7f;

    /// <summary>
    /// Must stay above All, whose initialiser reads it; the order carries over, so IsWalk belongs
    /// last. Flags are strings of mixed case, such as isEat and IsWalk, so copy them exactly.
    /// Plane, File and Type carry their class name because .NET has types with those names too.
    /// </summary>
    private static readonly (string Flag, Motion Motion)[] Activities =
    [
        ("isWash1_5", Scrub), ("isWash8", Crank), ("isWash9_10", PressButtons),
        ("isWood1_2", Saw), ("isWood3", Hammer), ("isWood4_7", WorkMotions.Plane), ("isWood8", Feed), ("isWood9_10", PressButtons),
        ("isSew4_7", Sew), ("isSew8_10", Feed),
        ("isCar1_4", Wrench), ("isCar5_9", Weld), ("isCar10", PressButtons),
        ("isBuild_125", Shovel), ("isBuild_346710", LayBricks), ("isBuild_89", PullLever),
        ("isArms1_3", Hammer), ("isArms4_6", WorkMotions.File), ("isArms7", Crank), ("isArms8_9", Weld), ("isArms10", PressButtons),
        ("isBiota125678910", Pour), ("isBiota4", Peer),
        ("isShower", Shower), ("isChurch", Pray),
        ("isLibrary1_2", Read), ("isLibrary3_4", Read.Seated()), ("isLibrary5", Write.Seated()), ("isLibrary6", WorkMotions.Type.Seated()),
        ("isNba_yunqiu", Dribble), ("isNba_huashi", Tricks), ("isNba_toulan", Shoot),
        ("isSleepDown", Motions.Sleep.Moved(new(0, LowerBunk, 0))), ("isSleepUp", Motions.Sleep.Moved(new(0, UpperBunk, 0))),
        ("isEat", Motions.Eat), ("isCure", Motions.Treated),
        ("IsWalk", Motions.Walk),
    ];

    /// <summary>Its activities come before walking, and walking before standing.</summary>
    public static IReadOnlyList<AnimatorState> All { get; } =
    [
        AnimatorState.On("IsChangeCloth", Motions.ChangeCloth),
        .. Activities.Select(activity => AnimatorState.While(activity.Flag, activity.Motion)),
        AnimatorState.While("isVending", Motions.Vend),
        AnimatorState.While(PrisonerFigure.AngryFlag, Motions.Angry),
        new(Motions.Idle),
    ];
}
