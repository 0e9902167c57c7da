namespace Korva.Content;

/// <summary>The joints of a person's rig. The right hand carries tools; the loose joint carries a ball or anything else that flies free.</summary>
public static class Joint
{
    public const int Whole = 0, Body = 1, Head = 2, LeftArm = 3, RightArm = 4, LeftLeg = 5, RightLeg = 6, Hand = 7, Loose = 8;
}
