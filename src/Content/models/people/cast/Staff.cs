/*
 * Builds the shared figures of staff and callers from a physique, skin, clothes and head features,
 * and pairs them with lists of animator states. Static fields are initialised in the order they
 * are written, and later ones read earlier ones: the blue, then the uniform and cap, then the
 * figures that wear them. A caller adds a figure to an object with one of the state lists, or
 * through AddPatrolling.
 */
namespace Korva.Content;

/// <summary>The people who work at the prison or call on it, and the states of those whom a rule animates.</summary>
public static class Staff
{
    public const string WalkFlag = "isWalk";

    public static readonly Colour UniformBlue = 0x34549A;

    public static readonly Clothes Uniform =
        new(UniformBlue, Paints.Navy, Paints.Ink, Trims.Neckline(Paints.Glass), Trims.Belt(Paints.Ink), Trims.Badge(Paints.Yellow), Trims.Epaulettes(Paints.Yellow))
        {
            LongSleeves = true,
        };

    private static readonly Action<Shape> Cap = Hats.Peaked(UniformBlue, Paints.Ink);

    /// <summary>
    /// Because it carries something, its left arm gets a mesh apart from the right one, and throws
    /// its shadow with that mesh instead of a box.
    /// </summary>
    public static readonly Figure Guard = new(
        new(Physique.Stocky, Skins.Fair, Uniform, Cap, Hairstyles.Sides(Hairstyles.Brown), Faces.Eyes, Faces.Moustache(Hairstyles.Brown))
        {
            Carried = shape => shape.Rod(new(0, 0.04f, -0.1f), new(0, -0.16f, 0.5f), 0.05f, Paints.Ink),
        });

    public static readonly Figure Policeman = new(new(Physique.Burly, Skins.Deep, Uniform,
        Hats.Peaked(Paints.White, UniformBlue), Hairstyles.Sides(Hairstyles.Black), Faces.Shades(Paints.Ink), Faces.Grin));

    /// <summary>
    /// The with expression copies the uniform, so the shorter sleeves, whose cuff is at -0.22
    /// instead of -0.37, leave the guard and the policeman unchanged.
    /// </summary>
    public static readonly Figure Clerk = new(new(Physique.Slight, Skins.Tan, Uniform with { LongSleeves = false },
        Cap, Hairstyles.Bob(Hairstyles.Ginger), Faces.Eyes, Faces.Smile));

    public static readonly Figure Salesman = new(
        new(Physique.Average, Skins.Tan, new(0x9A4FC4, 0x7A3BA0, Paints.White, Trims.Shirt(Paints.White), Trims.Tie(Paints.Yellow)) { LongSleeves = true },
            Hats.Brimmed(Paints.Cream, 0x9A4FC4), Hairstyles.Sides(Hairstyles.Black), Faces.Eyes, Faces.Grin)
        {
            Carried = shape => shape
                .Box(new(-0.04f, -0.26f, 0), new(0.17f, 0.38f, 0.58f), Paints.Walnut, 0.04f)
                .Box(new(-0.04f, -0.16f, 0), new(0.19f, 0.1f, 0.12f), Paints.Brass),
        });

    /// <summary>
    /// Hips at 0.48 instead of the burly 0.58 shorten the legs and lower the body by the same 0.1,
    /// while the girth stays 1.4.
    /// </summary>
    public static readonly Figure Cook = new(new(Physique.Burly with { Hips = 0.48f }, Skins.Fair,
        new(Paints.White, Paints.Iron, Paints.Ink, Trims.Buttons(Paints.Ink), Trims.Apron(Paints.Red), Trims.Scarf(Paints.Red)),
        Hats.Toque(Paints.White), Hairstyles.Sides(Hairstyles.Black), Faces.Eyes, Faces.Moustache(Hairstyles.Black)));

    /// <summary>
    /// The bob covers the crown, so the head is built without one. The mirror's band, at scale 1.1,
    /// lies outside the hair's 1.07.
    /// </summary>
    public static readonly Figure Doctor = new(new(Physique.Slim, Skins.Brown,
        new(Paints.White, Paints.Teal, Paints.White, Trims.Skirt(Paints.White), Trims.Cross(Paints.Red)) { LongSleeves = true, Gloves = Paints.Glass },
        Hairstyles.Bob(Hairstyles.Black), Hats.HeadMirror, Faces.Eyes, Faces.Smile));

    public static readonly IReadOnlyList<AnimatorState> PatrolStates = [AnimatorState.While(WalkFlag, Motions.Walk), new(Motions.Watch)];

    public static readonly IReadOnlyList<AnimatorState> SalesmanStates = [AnimatorState.While(WalkFlag, Motions.Walk), new(Motions.Wave)];

    public static readonly IReadOnlyList<AnimatorState> ClerkStates = [AnimatorState.While("gaizhang", WorkMotions.Stamp), new(WorkMotions.Type)];

    /// <summary>The cook's rule ends the flourish halfway through it, which leaves time for two tosses.</summary>
    public static readonly IReadOnlyList<AnimatorState> CookStates =
        [AnimatorState.While("isStart", WorkMotions.TossPan.Repeated(4) with { Name = "other" }), new(WorkMotions.Stir)];

    /// <summary>Adds a figure that walks whenever its object is moved, and keeps watch otherwise.</summary>
    public static Animator AddPatrolling(this Figure figure, SceneObject target)
    {
        Animator animator = figure.AddTo(target, PatrolStates);
        // The walk in PatrolStates tests this same constant; with another name here, moving the
        // object would not set the flag that the walk waits for.
        animator.MovingFlag = WalkFlag;
        return animator;
    }
}
