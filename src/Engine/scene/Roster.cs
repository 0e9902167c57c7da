namespace Korva.Engine;

/// <summary>The running behaviours of one kind, in no set order, for a system that must visit them without walking the scene.</summary>
public sealed class Roster<T> where T : Listed<T>
{
    private readonly List<T> members = [];

    public static Roster<T> Current => Runtime.Current.Service<Roster<T>>();

    public ReadOnlySpan<T> Members => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(members);

    /// <summary>Changes whenever one joins or leaves.</summary>
    public int Stamp { get; private set; }

    internal void Join(T member)
    {
        member.RosterIndex = members.Count;
        members.Add(member);
        Stamp++;
    }

    internal void Leave(T member)
    {
        T last = members[^1];
        members[member.RosterIndex] = last;
        last.RosterIndex = member.RosterIndex;
        members.RemoveAt(members.Count - 1);
        Stamp++;
    }
}
