/*
 * Checks the event hub's listener bookkeeping: call order, removal, type checks, errors thrown by
 * listeners, and how long a behaviour's subscription lasts. Listeners append to the shared calls
 * list, so comparing the whole list at the end proves both who ran and in what order. xUnit builds
 * a new instance for each test, which gives each one a fresh GameRun and an empty list, and
 * Dispose ends that run afterwards. The last test is separate and pins the numeric values of the
 * event ids.
 */
namespace Korva.Tests;

public sealed class EventCenterTests : IDisposable
{
    private const EventDefine Id = EventDefine.GateBuild;

    private readonly GameRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void ListenersRunInSubscriptionOrderAndRemovalTakesTheLastOccurrence()
    {
        CallBack<int> a = n => calls.Add($"A{n}"), b = n => calls.Add($"B{n}");
        // No one listens yet, so this broadcast must pass without an error and leave no trace in
        // calls.
        EventCenter.Broadcast(Id, 1);

        EventCenter.AddListener(Id, a);
        EventCenter.AddListener(Id, b);
        EventCenter.AddListener(Id, a);
        EventCenter.Broadcast(Id, 2);
        // The listeners are a, b, a at this point. Dropping the last a leaves a, b, so the next
        // broadcast gives A3, B3; dropping the first would give B3, A3.
        EventCenter.RemoveListener(Id, a);
        EventCenter.Broadcast(Id, 3);

        Assert.Equal(["A2", "B2", "A2", "A3", "B3"], calls);
    }

    [Fact]
    public void MistypedCallsRaiseTheirMessagesAndChangeNothing()
    {
        CallBack<int> counted = n => calls.Add($"{n}");
        Assert.Equal("移除监听错误：没有事件码GateBuild", Raise(() => EventCenter.RemoveListener(Id, counted)));

        EventCenter.AddListener(Id, counted);
        // Only the start of the message is compared, as the text goes on after it to describe the
        // delegate type.
        Assert.StartsWith("尝试为事件GateBuild添加不同类型的委托，当前事件所对应的委托是", Raise(() => EventCenter.AddListener(Id, () => calls.Add("none"))));
        Assert.StartsWith("移除监听错误：尝试为事件GateBuild移除不同类型的委托，当前委托类型为", Raise(() => EventCenter.RemoveListener<bool>(Id, _ => { })));
        Assert.Equal("广播事件错误：事件GateBuild对应委托具有不同的类型", Raise(() => EventCenter.Broadcast(Id)));
        Assert.Equal("广播事件错误：事件GateBuild对应委托具有不同的类型", Raise(() => EventCenter.Broadcast(Id, true)));

        // One "4" shows that none of the rejected calls above removed, replaced or doubled the int
        // listener.
        EventCenter.Broadcast(Id, 4);
        Assert.Equal(["4"], calls);

        // Removing the only listener drops the entry: a broadcast does nothing, a second removal is an error again.
        EventCenter.RemoveListener(Id, counted);
        // The same bool broadcast raised an error while the int listener was there, so its silence
        // shows that the expected type went with the entry.
        EventCenter.Broadcast(Id, true);
        Assert.Equal("移除监听错误：没有事件码GateBuild", Raise(() => EventCenter.RemoveListener(Id, counted)));
    }

    [Fact]
    public void ABroadcastReachesThoseWhoListenedWhenItBegan()
    {
        // Declared as null first so that the lambda can name itself when it unsubscribes.
        CallBack? once = null, late = () => calls.Add("late");
        once = () =>
        {
            calls.Add("once");
            EventCenter.RemoveListener(EventDefine.AdsWatched, once!);
            EventCenter.AddListener(EventDefine.AdsWatched, late);
        };
        EventCenter.AddListener(EventDefine.AdsWatched, once);
        EventCenter.AddListener(EventDefine.AdsWatched, () => calls.Add("second"));

        // The first round gives once, second: removing once must not skip second, and late must
        // wait. The second round gives second, late.
        EventCenter.Broadcast(EventDefine.AdsWatched);
        EventCenter.Broadcast(EventDefine.AdsWatched);

        Assert.Equal(["once", "second", "second", "late"], calls);
    }

    [Fact]
    public void AFailingListenerStopsTheBroadcastAndReachesTheSender()
    {
        EventCenter.AddListener<int, int>(EventDefine.GateLvUp, (_, _) => calls.Add("first"));
        EventCenter.AddListener<int, int>(EventDefine.GateLvUp, (_, _) => throw new InvalidOperationException("broken"));
        EventCenter.AddListener<int, int>(EventDefine.GateLvUp, (_, _) => calls.Add("third"));

        Assert.Equal("broken", Raise(() => EventCenter.Broadcast(EventDefine.GateLvUp, 1, 2)));
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void ABehavioursSubscriptionEndsWithItEvenWhenHidden()
    {
        // A baseline, so the test holds whatever number of listeners the run already has.
        int before = EventCenter.ListenerCount;
        var listener = new SceneObject("Listener").Add<Counter>();
        listener.Object.Hide();
        EventCenter.Broadcast(Id, 5);
        Assert.Equal(5, listener.Heard);

        listener.Object.Destroy();
        run.Frames();
        Assert.Equal(before, EventCenter.ListenerCount);
        EventCenter.Broadcast(Id, 6);
        Assert.Equal(5, listener.Heard);
    }

    [Fact]
    public void TheIdsAreNumberedAsStored()
    {
        // The count catches an added or dropped id, and the sampled numbers from 0 to 116 catch a
        // shift in between.
        Assert.Equal(117, Enum.GetValues<EventDefine>().Length);
        Assert.Equal(
            [0, 4, 26, 59, 83, 87, 96, 107, 116],
            [(int)EventDefine.KeyDown, (int)EventDefine.PlayerDollarsChange, (int)EventDefine.LanguageSettingChange, (int)EventDefine.ProLineFinishedSendToPLM1,
                (int)EventDefine.ProLineFinishedSendToPLM10, (int)EventDefine.SpecProLineFinishedSendToSPLM1, (int)EventDefine.SpecProLineFinishedSendToSPLM4,
                (int)EventDefine.GuideFirstRelease, (int)EventDefine.CanCreator]);
    }

    /// <summary>
    /// ThrowsAny also accepts derived exception types, so the tests depend on the message and not
    /// on the exact class.
    /// </summary>
    private static string Raise(Action call) => Assert.ThrowsAny<Exception>(call).Message;

    private sealed class Counter : Behaviour
    {
        public int Heard { get; private set; }

        protected override void OnCreate() => this.Listen<int>(Id, n => Heard = n);
    }
}
