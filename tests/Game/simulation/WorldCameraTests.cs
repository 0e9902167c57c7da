/*
 * Checks the play camera and the taps that go through it: dragging, zooming, panning limits, and
 * which area or panel a tap reaches. Most tests first centre the camera on a ground point with
 * LookAt, then use Pixel and Ground to convert between world and screen. These conversions read
 * the current camera, so they hold only for the view at that moment and must be worked out again
 * after a move.
 */
namespace Korva.Tests;

public sealed class WorldCameraTests : IDisposable
{
    /// <summary>The play camera at height 71 looks at the ground point this far away.</summary>
    private static readonly Vector3 LookOffset = new(-74.9f, 71, 62.8f);

    private readonly GameRun run = new();

    public WorldCameraTests()
    {
        // The size is set before the scene opens, and all pixel positions in these tests depend on
        // it.
        run.Runtime.ScreenSize = new Vector2(540, 1080);
        run.OpenFinished(1);
        Prison.StopArrivals();
    }

    private static Camera View => Camera.Main!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void ADragKeepsTheGroundUnderThePointerAndIsNeverATap()
    {
        VendingMachine vm = VendingMachineMgr.Instance.vmsList[0];
        LookAt(vm.Position);
        // This leaves a bag on the machine, so isEffect tells whether a tap got through: it must
        // outlast the drag and be gone after the real tap.
        VendingMachineMgr.Instance.CreateOnceMoney();
        Vector2 from = Pixel(vm.Position + new Vector3(0, 1.2f, 0)), to = from + new Vector2(30, -40);
        Vector3 grabbed = Ground(from);

        run.Drag(from, to, frames: 3);
        // The ground point grabbed at the start must lie under the pointer's end position once the
        // camera has moved.
        Assert.Equal(grabbed.X, Ground(to).X, 0.05f);
        Assert.Equal(grabbed.Z, Ground(to).Z, 0.05f);
        Assert.True(vm.isEffect);

        run.TapWorld(vm.Position + new Vector3(0, 1.2f, 0));
        Assert.False(vm.isEffect);
    }

    [Fact]
    public void TheWheelZoomsBetweenFifteenAndTwentyFive()
    {
        Vector2 middle = run.Runtime.ScreenSize / 2;
        run.TurnWheel(middle, 3);
        Assert.Equal(19, View.Size);
        // Fifty steps go far past either end, so the size must stop at 15 and 25.
        run.TurnWheel(middle, 50);
        Assert.Equal(15, View.Size);
        run.TurnWheel(middle, -50);
        Assert.Equal(25, View.Size);
    }

    [Fact]
    public void EveryCornerOfTheSiteCanBePannedToAndNoFurther()
    {
        // For X -62, LookAt asks for a camera X of -62 - 74.9 = -136.9, beyond the -130 allowed
        // below. A corner therefore only has to be in view, not in the middle.
        foreach (Vector3 corner in new Vector3[] { new(-62, 0, -122), new(47, 0, -122), new(-62, 0, 45), new(47, 0, 45) })
        {
            LookAt(corner);
            Vector2 seen = Pixel(corner);
            // Clamping leaves a point unchanged only when it is already within the screen.
            Assert.True(seen == Vector2.Clamp(seen, Vector2.Zero, run.Runtime.ScreenSize), $"{corner} is out of view at {seen}");
        }

        Vector2 middle = run.Runtime.ScreenSize / 2;
        // Each drag ends at (520, 1040), still on the 540 by 1080 screen, and six of them push the
        // camera against its limits.
        for (int i = 0; i < 6; i++)
            run.Drag(middle, middle + new Vector2(250, 500), frames: 2);
        Vector3 offset = CameraCtrl.Instance!.CameraOffset;
        Assert.True(offset.X is >= -130 and <= -20 && offset.Z is >= -60 and <= 110, $"panned to {offset}");
    }

    [Fact]
    public void EveryTaggedAreaAnswersATapWhereItIsDrawn()
    {
        string[] routed = ["PL1", "PL2", "PL4", "PL5", "PL7", "PL8", "PL10", "GateTag", "CellTag", "VM", "JSXXS", "ABS", "RoomKongBai", "OfficeTag", "RoomGaiZao", "RoomYanJiuSuo"];
        var found = new HashSet<string>();
        // The members are copied first, because LookAt runs a frame inside the loop and the roster
        // may change meanwhile.
        foreach (HitBox box in Roster<HitBox>.Current.Members.ToArray())
        {
            if (box.Object.Tag is not { } tag || !routed.Contains(tag))
                continue;
            Vector3 centre = box.WorldBox.Centre;
            LookAt(centre);
            HitBox? hit = HitBox.Cast(View.RayThrough(Pixel(centre)));
            // Tags are compared, not boxes, so an overlapping box with the same tag is accepted.
            Assert.True(hit?.Object.Tag == tag, $"a tap on the middle of {box.Object.Path} ({tag}) reaches {hit?.Object.Path}");
            found.Add(tag);
        }

        // Both sides are sorted because a set has no order; a routed tag with no box in the scene
        // fails here.
        Assert.Equal(routed.Order(), found.Order());
    }

    private void LookAt(Vector3 ground)
    {
        // The ground height is dropped, so the camera always stays at 71: looking at (10, 0, 20)
        // puts it at (-64.9, 71, 82.8). The frame lets the view follow before anything is
        // measured.
        CameraCtrl.Instance!.CameraOffset = new Vector3(ground.X, 0, ground.Z) + LookOffset;
        run.Frames(1);
    }

    private static Vector2 Pixel(Vector3 point)
    {
        Vector3 seen = View.WorldToScreen(point);
        return new Vector2(seen.X, seen.Y);
    }

    /// <summary>
    /// Follows the ray through the pixel down to the ground plane at height 0.
    /// </summary>
    private static Vector3 Ground(Vector2 pixel) => View.RayThrough(pixel).AtHeight(0);

    [Theory]
    [InlineData("GateTag", "GatePanel")]
    [InlineData("CellTag", "CeilPanel")]
    [InlineData("OfficeTag", "JailCenter")]
    [InlineData("JSXXS", "canteenPanel")]
    [InlineData("ABS", "MedicalRoomPanel")]
    public void AClickWhereAnAreaIsDrawnOpensItsPanel(string tag, string panel)
    {
        // Other boxes may carry the same tag, so the parent's name picks the one that belongs to
        // the tap areas.
        HitBox area = Roster<HitBox>.Current.Members.ToArray().First(box => box.Object.Tag == tag && box.Object.Parent?.Name == "TapAreas");
        LookAt(area.WorldBox.Centre);
        Vector2 middle = run.Runtime.ScreenSize / 2;
        // Confirming the hit first separates a wrongly placed box from a panel that fails to open.
        Assert.Same(area, HitBox.Cast(View.RayThrough(middle)));

        run.TapAt(middle);
        run.Frames(2);
        SceneObject layer = Scene.FindTagged(UIManager.MidTag)!;
        Assert.Contains(layer.Children, child => child.Name.StartsWith(panel, StringComparison.Ordinal));
    }

    /// <summary>
    /// The limit for a tap lies between 0.39 and 0.41 seconds. The last row is short enough but is
    /// held back by the overlay flag.
    /// </summary>
    [Theory]
    [InlineData(0.39, false, true)]
    [InlineData(0.41, false, false)]
    [InlineData(0.1, true, false)]
    public void OnlyAShortPressOutsideTheTutorialsOverlaysIsATap(double held, bool overlay, bool opens)
    {
        HitBox area = Roster<HitBox>.Current.Members.ToArray().First(box => box.Object.Tag == "GateTag" && box.Object.Parent?.Name == "TapAreas");
        LookAt(area.WorldBox.Centre);
        GameDataMgr.Instance.bInGuideUIStage = overlay;
        run.HoldAt(run.Runtime.ScreenSize / 2, held);
        run.Frames(2);
        Assert.Equal(opens, Scene.FindTagged(UIManager.MidTag)!.Children.Any(child => child.Name.StartsWith("GatePanel", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("RoomYanJiuSuo", "The research lab opens after your first renovation")]
    [InlineData("RoomKongBai", "This spare room is still waiting for a purpose")]
    public void AClickOnARoomNotYetInUseSaysWhy(string tag, string tip)
    {
        HitBox area = Roster<HitBox>.Current.Members.ToArray().First(box => box.Object.Tag == tag);
        LookAt(area.WorldBox.Centre);
        run.TapAt(run.Runtime.ScreenSize / 2);
        run.Frames(2);

        Assert.Equal(tip, UIEffect.Instance.GreenTip.Child("Text").Require<Label>().Text);
        // The tip has to come instead of a panel, so the middle layer stays empty.
        Assert.Empty(Scene.FindTagged(UIManager.MidTag)!.Children);
    }
}
