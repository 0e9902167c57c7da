/*
 * Changes a special line while it is filling, working or cooling, and checks that its stations and
 * prisoners stay consistent. Each case opens a line with three stations, uses Reach to bring it to
 * the wanted moment, then buys a station or jumps to a new tier. AssertStationsSound checks the
 * stations once, straight after the change. AssertNobodyStranded follows the same crowd through
 * the change, the cool-down and one more full batch, so prisoners sent later must be added to that
 * list.
 */
namespace Korva.Tests;

/// <summary>A station bought, or a new tier reached, in each state of a special line: nobody and nothing is left behind.</summary>
public sealed class SpecialRebuildTests : IDisposable
{
    private const int Stations = 3, NewTierLevel = 24;

    private readonly GameRun run = new();
    /// <summary>
    /// Counts payments of the tested line only; the listener ignores the other lines that OpenWith
    /// built.
    /// </summary>
    private int payouts;

    public enum Moment { Filling, Working, Cooling }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Four lines, three moments and two kinds of change give 24 cases.
    /// </summary>
    public static TheoryData<int, Moment, bool> Cases()
    {
        var cases = new TheoryData<int, Moment, bool>();
        foreach (int line in (int[])[2, 5, 8, 10])
        {
            foreach (Moment moment in Enum.GetValues<Moment>())
            {
                cases.Add(line, moment, false);
                cases.Add(line, moment, true);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoPrisonerAndNoStationIsStrandedAndTheNextBatchUsesEveryStation(int line, Moment moment, bool newTier)
    {
        SpecialLineMgr manager = run.OpenWith(line, Stations);
        EventCenter.AddListener<int>(EventDefine.PLPrisonWorkingDoneOnce, paid => payouts += paid == line ? 1 : 0);
        if (line != 2)
            run.CoolDown(manager);
        List<Prisoner> crowd = Reach(manager, moment);
        // Read after Reach, because getting to the cool-down runs a whole batch, which pays.
        int paidBefore = payouts;

        if (newTier)
            Prison.SetLevel(line, NewTierLevel);
        else
            EventCenter.Broadcast(EventDefine.PLNumAdd, line);
        run.Frames(1);

        // A new tier replaces the three stations one for one; a purchase makes them four.
        int expected = newTier ? Stations : Stations + 1;
        AssertStationsSound(manager, expected, newTier ? 2 : 1);
        AssertNobodyStranded(manager, crowd, "after the change");
        if (newTier)
        {
            // The rebuild ends in one payment and a fresh cool-down, whatever the line was doing.
            Assert.Equal(paidBefore + 1, payouts);
            Assert.True(manager.isCooling);
            Assert.DoesNotContain(manager.sProLinesList, station => station.isOrder);
        }

        // Whatever was running comes to its end, and then a whole batch runs again with every station.
        run.Until(() => !manager.isWorking, 60);
        run.CoolDown(manager);
        AssertNobodyStranded(manager, crowd, "after the cool-down");
        int before = payouts;
        // Fill sends one prisoner for each station not yet ordered, so those who still hold a
        // station count towards the batch: with two of four held, two more are sent.
        crowd.AddRange(SpecialPrison.Fill(manager));
        run.Until(() => manager.isWorking, 60);
        Assert.All(manager.sProLinesList, station => Assert.True(station.isShow));
        run.Until(() => payouts > before, PLDataMgr.Instance.GetProduceTimeOfLine(line, true) + 3);
        run.Frames(2);
        AssertNobodyStranded(manager, crowd, "after the next batch");
        // A batch raises one payment event however many stations took part.
        Assert.Equal(before + 1, payouts);
    }

    /// <summary>
    /// Returns the prisoners it sent, so that the caller can go on checking them. Filling stops one
    /// short of a full batch; the other moments fill every free station and wait for work to begin.
    /// </summary>
    private List<Prisoner> Reach(SpecialLineMgr manager, Moment moment)
    {
        if (moment == Moment.Filling)
        {
            // Two of three come, so the batch waits with two arrived.
            List<Prisoner> two = [SpecialPrison.SendTo(manager), SpecialPrison.SendTo(manager)];
            run.Until(() => manager.ArrivedCount == 2, 60);
            Assert.False(manager.isWorking);
            return two;
        }

        List<Prisoner> crowd = SpecialPrison.Fill(manager);
        run.Until(() => manager.isWorking, 60);
        // The limit is one full working time plus three seconds' grace.
        if (moment == Moment.Cooling)
            run.Until(() => manager.isCooling, PLDataMgr.Instance.GetProduceTimeOfLine(manager.lineNum, true) + 3);
        return crowd;
    }

    private static void AssertStationsSound(SpecialLineMgr manager, int count, int tier)
    {
        Assert.Equal(count, manager.sProLinesList.Count);
        // The saved count and the live list must agree.
        Assert.Equal(count, PLDataMgr.Instance.GetNumOfLine(manager.lineNum));
        string path = SpecialLinePaths.OfTier(manager.lineNum, tier)[0];
        Assert.All(manager.sProLinesList, station =>
        {
            Assert.True(station.Exists() && station.Object.Parent == manager.Object && station.mSPLMgr == manager);
            Assert.Equal(path, station.Name);
        });

        // No station of an older tier lingers under the manager.
        Assert.Equal(count, manager.Object.Children.Count(child => child.Get<SpecProLine>() is not null && !child.IsDoomed));
        // Two stations on one spot would pass the counts above, so the positions must differ as
        // well.
        Assert.Equal(count, manager.sProLinesList.Select(station => station.Object.Position).Distinct().Count());
    }

    /// <summary>A prisoner is hidden only at a working station or bench, and waits or walks only for a station that still stands.</summary>
    private static void AssertNobodyStranded(SpecialLineMgr manager, List<Prisoner> crowd, string when)
    {
        // Prisoners without a parent, or back in the pool, have left the prison and hold no place
        // to check.
        foreach (Prisoner p in crowd.Where(p => p.Object.Parent is not null && p.Object.Parent.Name != "Pool"))
        {
            // Searches the stations of every special line, since a prisoner freed by this line may
            // by now be at another.
            SpecProLine? at = CustomerManager.instance!.allSpPLList.SelectMany(line => line.sProLinesList).FirstOrDefault(station => station.savePrisoner == p && station.isOrder);
            bool atBench = p.currentLine is { isShow: true } bench && bench.savePrisoner == p;
            if (!p.Object.IsShown)
                Assert.True(at is { isShow: true } || atBench, $"{p.anim_Name} is hidden but works nowhere {when} ({p.currentState}, line {p.currentLine?.Name} {p.currentLine?.isShow} {p.currentLine?.savePrisoner?.anim_Name}, vm {p.currentVM?.Name}, at {p.Object.Position}, parent {p.Object.Parent?.Name}, plays {p.playCount})");
            // Skips prisoners with no special station, or with a sound one of another line.
            // IsDestroyed is tested first, so that Object is read only on a station that still
            // exists.
            if (p.currentSpecLine is not { } station || !(station.IsDestroyed || station.Object.IsDoomed || station.Object.IsWithin(manager.Object)))
                continue;
            // State NONE alone does not mean waiting; it counts only within half a unit of the
            // work point.
            bool waitsThere = p.currentState == CustomerState.NONE && Vector3.Distance(p.Object.Position, station.workPoint.Position) < 0.5f;
            if (p.currentState == CustomerState.WAITSPECIALPALY || waitsThere)
                Assert.True(at == station && !station.IsDestroyed, $"{p.anim_Name} waits for a station that is not its own {when}");
        }
    }
}
