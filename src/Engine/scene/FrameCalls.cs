/*
 * Behaviour.Refresh calls Join once per behaviour, which puts it on a list for each recurring call
 * that its class overrides. Whenever it starts running, ScheduleFirstFrame queues it, unless its
 * first frame is past or already due. Runtime.Step empties that queue before the physics steps and
 * again before the late calls, and walks the lists in between. Scene calls DropDestroyed once its
 * destruction batches are done.
 */
using System.Reflection;

namespace Korva.Engine;

/// <summary>Makes the recurring calls on the behaviours that override them, in the order of their creation.</summary>
internal sealed class FrameCalls
{
    /// <summary>
    /// Paired by index with the lists in Join, so both must keep the same order.
    /// </summary>
    private static readonly string[] CallNames = ["OnPhysicsStep", "OnFrame", "OnLateFrame", "OnFocus"];

    private readonly List<Behaviour> physics = [], frame = [], late = [], focus = [];
    private readonly Dictionary<Type, List<Behaviour>[]> listsOfType = [];
    private readonly Queue<Behaviour> firstFrames = [];

    public void Join(Behaviour behaviour)
    {
        Type type = behaviour.GetType();
        if (!listsOfType.TryGetValue(type, out List<Behaviour>[]? lists))
        {
            List<Behaviour>[] all = [physics, frame, late, focus];
            // Reflection runs once per class; later behaviours of that class reuse the lists found
            // here.
            listsOfType[type] = lists = [.. all.Where((_, i) => Overrides(type, CallNames[i]))];
        }

        foreach (List<Behaviour> list in lists)
            list.Add(behaviour);
    }

    public void ScheduleFirstFrame(Behaviour behaviour)
    {
        if (behaviour.HadFirstFrame || behaviour.FirstFrameDue)
            return;
        behaviour.FirstFrameDue = true;
        firstFrames.Enqueue(behaviour);
    }

    public void RunFirstFrames()
    {
        while (firstFrames.TryDequeue(out Behaviour? behaviour))
        {
            // Cleared even when the behaviour has stopped running, so that enabling it again can
            // queue it anew.
            behaviour.FirstFrameDue = false;
            if (!behaviour.IsRunning)
                continue;
            behaviour.HadFirstFrame = true;
            Log.Guard(static b => b.CallFirstFrame(), behaviour);
        }
    }

    public void RunPhysicsStep() => Run(physics, static b => b.CallPhysicsStep());

    public void RunFrame() => Run(frame, static b => b.CallFrame());

    /// <summary>Whatever was made during this frame gets its first call now, so that it is never drawn unprepared.</summary>
    public void RunLateFrame()
    {
        RunFirstFrames();
        Run(late, static b => b.CallLateFrame());
    }

    public void RunFocus(bool focused)
    {
        // The copy lets a callback create behaviours without breaking the loop, while IsRunning is
        // still read just before each call.
        foreach (Behaviour behaviour in focus.ToArray().Where(b => b.IsRunning))
            Log.Guard(behaviour.CallFocus, focused);
    }

    public void DropDestroyed()
    {
        foreach (List<Behaviour> list in (ReadOnlySpan<List<Behaviour>>)[physics, frame, late, focus])
            list.RemoveAll(static b => b.IsDestroyed);
    }

    private static void Run(List<Behaviour> list, Action<Behaviour> call)
    {
        // By index, because a call may add to the list; a newcomer is skipped until it has had its
        // first frame.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is { IsRunning: true, HadFirstFrame: true } behaviour)
                Log.Guard(call, behaviour);
        }
    }

    private static bool Overrides(Type type, string name) =>
        type.GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Behaviour));
}
