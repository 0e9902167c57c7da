/*
 * Checks how lockers are given out, queued for and handed back, and where new wardrobes stand. The
 * tests place prisoners in the lobby themselves and call CloakRoomMgr or Go2ChangeCloth directly,
 * then let time run until the walk and the change are over. A locker is a cell of a CloakRoom that
 * records its prisoner, and a prisoner must never hold more than one.
 */
namespace Korva.Tests;

public sealed class CloakroomTests : IDisposable
{
    private static readonly Vector3 Lobby = new(33, 0.1f, -20);

    private readonly GameRun run = new();

    /// <summary>
    /// Runs before each test. With the waves stopped, only the prisoners a test creates compete for
    /// lockers.
    /// </summary>
    public CloakroomTests()
    {
        run.OpenFinished(1);
        Prison.StopArrivals();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void TwoChangeAtOnceFourteenQueueAndTheNextGoesHomeWithoutALocker()
    {
        CloakRoom room = Assert.Single(CloakRoomMgr.instance.cloakRoomList);
        // 17 is 2 lockers, 14 places in the queue and one prisoner too many. The order of booking
        // decides who gets which.
        Prisoner[] booked = [.. Enumerable.Range(0, 17).Select(_ => Prison.Newcomer(Lobby, announce: false))];
        foreach (Prisoner p in booked)
            CloakRoomMgr.instance.Customer2ChangeCloth(p);

        Assert.Equal([0, 1], booked.Take(2).Select(p => p.cloackNumber));
        Assert.All(booked.Take(2), p => Assert.Same(room, p.currentRoom));
        Assert.Equal(CloakRoomMgr.LongestQueue, CloakRoomMgr.instance.prisonersQue.Count);
        Prisoner turnedAway = booked[^1];
        Assert.Equal(CustomerState.GOHOME2, turnedAway.currentState);

        run.Until(() => !turnedAway.Object.IsShown, limitSeconds: 30);
        Assert.Null(turnedAway.currentRoom);
        Assert.DoesNotContain(turnedAway, CustomerManager.instance.prisonersList);

        // When the first of the two has changed and changed back, the head of the queue gets the freed locker.
        Prisoner first = booked[0], head = booked[2];
        run.Until(() => CustomerManager.instance.prisonersList.Contains(first), limitSeconds: 30);
        // Setting the count to the full number of jobs marks the stay as finished, so the chooser
        // sends this prisoner to change back and not to a bench.
        first.playCount = CustomerManager.instance.CheckPlayCount();
        CustomerManager.instance.CheckCustomerPlayNext(first);
        run.Until(() => !room.Holds(first, 0), limitSeconds: 60);
        Assert.True(room.Holds(head, 0));
        // The head has left the queue for locker 0 and nobody has joined, so 14 have become 13.
        Assert.Equal(CloakRoomMgr.LongestQueue - 1, CloakRoomMgr.instance.prisonersQue.Count);
    }

    [Fact]
    public void APrisonerSentToChangeAgainKeepsTheOneLockerItHolds()
    {
        CloakRoomMgr.instance.CreateCloakRoom();
        (CloakRoom first, CloakRoom second) = (CloakRoomMgr.instance.cloakRoomList[0], CloakRoomMgr.instance.cloakRoomList[1]);
        Prisoner p = Prison.Newcomer(Lobby, announce: false);

        p.Go2ChangeCloth(first, isGoHome: false);
        // The repeated call must find the locker already held. Taking another would fill both
        // lockers of the room with one prisoner.
        p.Go2ChangeCloth(first, isGoHome: false);
        Assert.Equal([p], first.cell.Where(cell => cell.isHavePlayer).Select(cell => cell.prisoner));

        // Moving to another wardrobe has to release the first locker, or it would stay taken with
        // nobody to free it.
        p.Go2ChangeCloth(second, isGoHome: false);
        Assert.True(first.IsFree() && first.cell.All(cell => !cell.isHavePlayer));
        Assert.True(second.Holds(p, p.cloackNumber));

        run.Until(() => CustomerManager.instance.prisonersList.Contains(p), limitSeconds: 30);
        p.playCount = CustomerManager.instance.CheckPlayCount();
        CustomerManager.instance.CheckCustomerPlayNext(p);
        run.Until(() => !p.Object.IsShown, limitSeconds: 60);
        Assert.All(CloakRoomMgr.instance.cloakRoomList, room => Assert.All(room.cell, cell => Assert.False(cell.isHavePlayer)));
    }

    [Fact]
    public void WardrobesFillColumnsOfSixteenAndTheFortyNinthStandsInTheSecondWing()
    {
        while (CloakRoomMgr.instance.cloakRoomList.Count < 49)
            CloakRoomMgr.instance.CreateCloakRoom();

        // Wardrobes stand 0.856 apart along Z: number 15 is at -34.32 - 15 x 0.856 = -47.16.
        // Number 16 starts a new column at another X, and number 48, after three columns of 16,
        // returns to the first X further down at -51.44.
        List<CloakRoom> rooms = CloakRoomMgr.instance.cloakRoomList;
        (int N, Vector3 At)[] expected =
        [
            (0, new(41.271f, 0, -34.32f)), (1, new(41.271f, 0, -35.176f)), (15, new(41.271f, 0, -47.16f)),
            (16, new(36.18f, 0, -34.32f)), (32, new(31.54f, 0, -34.32f)), (48, new(41.271f, 0, -51.44f)),
        ];
        foreach ((int n, Vector3 at) in expected)
        {
            Assert.Equal(at.X, rooms[n].Position.X, 0.001f);
            Assert.Equal(at.Z, rooms[n].Position.Z, 0.001f);
            // The changing spot lies 2 units to the lower-X side of its wardrobe, at the walking
            // height of 0.1.
            Assert.Equal(new Vector3(at.X - 2, 0.1f, rooms[n].Position.Z), rooms[n].changeClothPos);
        }
    }
}
