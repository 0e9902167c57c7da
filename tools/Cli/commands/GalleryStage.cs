using Korva.Desktop;
using SkiaSharp;

namespace Korva.Cli;

/// <summary>Sets each template up in a run of its own, and frames it for its picture.</summary>
internal static class GalleryStage
{
    /// <summary>An empty scene for a model that stands alone.</summary>
    public const string Scene = "Gallery/Stage";

    public const int Tile = 420;

    /// <summary>The tutorial's own steps, which are shown in the tutorial that they belong to.</summary>
    private const string TutorialPrefix = "UI/Guide/";

    private static readonly Vector2 PanelScreen = new(1080, 2160);
    private static readonly Vector3 PlayAngles = new(36, -230, 0);

    // A box's corners reach past the model's outline, but a tile must never cut the model itself.
    private const float Margin = 1.02f, CameraDistance = 80, PictureSize = 1.4f, LabelSize = 3;

    public static ResourceStore Store()
    {
        ResourceStore store = Catalogue.Load();
        store.AddScene(Scene, () =>
        {
            var ground = new SceneObject("Ground");
            ground.Draw(shape => shape.Slab(new(0, -0.2f, 0), new(400, 0.2f, 400), 0xBFD9A0, bevel: 0));
        });
        return store;
    }

    /// <summary>The panel over its scene, at the canvas's full size, in one language.</summary>
    public static SKBitmap Panel(Photographer photographer, ResourceStore store, GalleryItem item, string language)
    {
        using GameRun run = Start(store, item, PanelScreen, item.View?.Scene ?? SceneNames.Main);
        Localization.SwitchLanguage(language);
        item.View?.Before?.Invoke();
        if (item.View?.Open is { } open)
            open();
        else
            Built(item, new SceneObject("GalleryCanvas").Add(new UiCanvas { Order = 100 }).Object);
        run.Seconds(item.Seconds);
        return photographer.Take(run.Runtime);
    }

    /// <summary>The model alone on a plain ground, seen at the play camera's angles and framed to fit.</summary>
    public static SKBitmap Model(Photographer photographer, ResourceStore store, GalleryItem item)
    {
        using GameRun run = Start(store, item, new Vector2(Tile), item.View?.Scene ?? Scene);
        item.View?.Before?.Invoke();
        SceneObject model = Built(item, null);
        run.Frames();
        var camera = new SceneObject("Gallery Camera") { Tag = Camera.MainTag, Rotation = Angles.Euler(PlayAngles) };
        Camera view = camera.Add(new Camera { Size = 4, Background = 0xB9E2F5, Far = 400 });
        run.Seconds(item.Seconds);
        Frame(view, BoundsOf(model));
        run.Frames();
        return photographer.Take(run.Runtime);
    }

    private static GameRun Start(ResourceStore store, GalleryItem item, Vector2 screen, string scene)
    {
        var run = new GameRun(configure: options => options with { Resources = store, ScreenSize = screen });
        if (scene == SceneNames.Main && !item.Path.StartsWith(TutorialPrefix, StringComparison.Ordinal))
            PastTutorial(run);
        run.Launch(scene);
        return run;
    }

    /// <summary>
    /// A panel other than a tutorial step is shown over a prison whose tutorial is done, as a player sees it, and not
    /// over the first words of the warden's welcome.
    /// </summary>
    private static void PastTutorial(GameRun run)
    {
        run.Runtime.MakeCurrent();
        Preferences prefs = run.Runtime.Preferences;
        prefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        foreach (string key in (string[])[GameGamePlayerPrefsKey.Guide_first_Bool, GameGamePlayerPrefsKey.Guide_first_Work])
            prefs.SetString(key, "1");
        foreach (string key in (string[])[GameGamePlayerPrefsKey.FirstFinishWork, GameGamePlayerPrefsKey.Guide_first_start_work,
            GameGamePlayerPrefsKey.FirstPrisonerArrivePosition, GameGamePlayerPrefsKey.Guide_first_wait_forCell])
            prefs.SetInt(key, 1);
    }

    private static SceneObject Built(GalleryItem item, SceneObject? parent)
    {
        SceneObject built = Korva.Engine.Scene.Instantiate(item.Path, parent);
        item.View?.After?.Invoke(built);
        return built;
    }

    private static Bounds BoundsOf(SceneObject model)
    {
        Bounds all = Bounds.Empty;
        foreach (MeshView mesh in Roster<MeshView>.Current.Members)
        {
            if (IsUnder(mesh.Object, model))
                all = all.With(mesh.Mesh.Data.Bounds.Transformed(mesh.Object.WorldMatrix));
        }

        // Signs and gauges over a model are drawn flat and have no mesh, but they belong in its picture too.
        foreach (WorldPicture picture in model.AllBelow<WorldPicture>())
            all = all.With(Bounds.Around(picture.Object.Position, new Vector3(PictureSize)));
        foreach (WorldLabel label in model.AllBelow<WorldLabel>())
            all = all.With(Bounds.Around(label.Object.Position, new Vector3(LabelSize)));

        return all.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : all;
    }

    private static bool IsUnder(SceneObject target, SceneObject root)
    {
        for (SceneObject? at = target; at is not null; at = at.Parent)
        {
            if (at == root)
                return true;
        }

        return false;
    }

    /// <summary>Stands the camera back along its view and sizes it so that the whole box shows, with a margin.</summary>
    private static void Frame(Camera camera, Bounds box)
    {
        camera.Object.Position = box.Centre - (camera.Object.Forward * CameraDistance);
        Vector2 half = Vector2.Zero;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            Vector3 seen = Vector3.Transform(point, camera.View);
            half = Vector2.Max(half, Vector2.Abs(new Vector2(seen.X, seen.Y)));
        }

        Vector2 pixels = camera.PixelSize;
        camera.Size = MathF.Max(half.Y, half.X * pixels.Y / pixels.X) * Margin;
    }
}
