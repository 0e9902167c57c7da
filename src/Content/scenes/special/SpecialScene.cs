namespace Korva.Content;

/// <summary>
/// The managers of the four special lines in the main scene, each with its cool-down gauge and cover, name, build
/// icon, boost effect, ambience and the anchor of its row, and the managers of the line previews and the close-up,
/// each with a camera that draws into a picture and sees only its own stage.
/// </summary>
internal static class SpecialScene
{
    private const float TitleSize = 1.15f, TitleWidth = 14, GaugeHeight = 3.6f;

    /// <summary>The pictures that the line panels show, in pixels.</summary>
    public static readonly Vector2 PreviewPicture = new(720, 540), CloseUpPicture = new(960, 720);

    private static readonly Colour TitleInk = 0x1B2947, Stage = 0xCFEAF7;

    /// <summary>Where the close-up's camera stands and what it looks at: the middle of its stations and room.</summary>
    private static readonly Vector3 CloseUpTarget = new(230.5f, 0.5f, 18.5f), CloseUpLook = new(0.44f, -0.54f, -0.72f);

    private const float CloseUpDistance = 115;

    /// <summary>Makes the managers, after the line state, which must hear a level-up before they do.</summary>
    public static void AddTo(SiteObjects site)
    {
        Add(site, new SpecProLine1Mgr { changeClothes1 = Outfits.Towel, changeClothes2 = Outfits.Bathrobe }, null, new(24.9f, GaugeHeight, -47.5f));
        Add(site, new SpecProLine2Mgr(), Church.Anchor, Church.Anchor + new Vector3(0, GaugeHeight, 0));
        Add(site, new SpecProLine3Mgr(), null, Library.Focus + new Vector3(0, GaugeHeight, 0));
        Add(site, new SpecProLine4Mgr(), CourtLine.Anchor, CourtLine.Anchor + new Vector3(0, GaugeHeight, 0));
        Previews();
    }

    private static void Add(SiteObjects site, SpecialLineMgr manager, Vector3? anchor, Vector3 gaugeAt)
    {
        int line = manager.Traits.Line;
        LinePlan plan = SitePlan.Lines[line];
        var holder = new SceneObject(manager.GetType().Name);
        SceneObject title = holder.AddChild("proLineName", plan.Title).Hide();
        title.Add(new WorldLabel { Height = TitleSize, MaxWidth = TitleWidth, Colour = Colour.White, Outline = TitleInk, Order = 2 });
        Plot room = plan.Room;
        manager.proLineName = title;
        manager.countDown = CoolDown.Gauge(holder, gaugeAt);
        manager.zhezhao = CoolDown.Cover(holder, line);
        manager.GameSpeedUpEffect = Markers.Boost(holder, room.Centre, new Vector2(room.Width, room.Depth) * 0.8f);
        manager.buildIcon = Markers.BuildIcon(holder, room.Centre);
        manager.hovel = site.Lines[line].Hovel;
        if (anchor is { } at)
            manager.one = holder.AddChild("one", at);
        holder.AddChild("ambience", room.Centre).Add(SoundPack.LineAmbience(line));
        holder.Add(manager);
    }

    private static void Previews()
    {
        var preview = new SceneObject("ProLineDetailsMgr");
        preview.Add(new ProLineDetailsMgr { myCamera = StageCamera(preview, PreviewPicture, 16), labStage = LabStage() });

        var closeUp = new SceneObject("SpecProLineDetailsMgr");
        Camera camera = StageCamera(closeUp, CloseUpPicture, 8);
        camera.Object.Position = CloseUpTarget - (CloseUpLook * CloseUpDistance);
        camera.Object.LookAt(CloseUpTarget);
        closeUp.Add(new SpecProLineDetailsMgr { myCamera = camera, prisonerPaths = PrisonerTemplates.Paths });
    }

    /// <summary>
    /// The laboratory's rooms are drawn where they stand in the prison; shrunk and moved as the preview does, their
    /// middle must come onto the backdrop's plinth.
    /// </summary>
    private static Vector3 LabStage()
    {
        const float Shrink = 0.4f;
        Vector3 plinth = new(94.6f, 1, 55.03f), usual = new(-34.5f, -12.5f, -7.6f);
        return plinth - usual - (SitePlan.Lines[9].Room.Centre with { Y = 0 } * Shrink);
    }

    private static Camera StageCamera(SceneObject holder, Vector2 picture, float fieldOfView) =>
        holder.AddChild("Camera").Add(new Camera
        {
            Orthographic = false,
            FieldOfView = fieldOfView,
            PictureSize = picture,
            Stage = holder,
            Background = Stage,
            Far = 200,
        });
}
