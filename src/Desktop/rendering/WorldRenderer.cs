using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// Draws what a camera sees of the world: every mesh in view, lit by the sun, with cast shadows. A renderer that keeps
/// what stands still draws that part once into a picture of its own and, for as long as the view stays the same,
/// lays that picture down in each frame and draws only what moves over it, mending the picture where something in
/// it has moved, changed or gone.
/// </summary>
internal sealed partial class WorldRenderer : IDisposable
{
    /// <summary>Pushes shadows' depths back a little, so that lit faces do not shade themselves.</summary>
    private const float SlopeOffset = 2.5f, ConstantOffset = 4, ShadowBias = 0.0015f;

    /// <summary>How far below the level ground a shadow may still fall on something, in world units.</summary>
    private const float GroundBelow = 0.5f;

    /// <summary>
    /// Frames after which what has come to stand still is taken into the kept picture and map, if nothing else has
    /// drawn them again; sooner once it has as many triangles as a quarter of what they hold.
    /// </summary>
    private const int Rekeep = 300, RekeepShare = 4;

    private readonly MeshCache meshes;

    private readonly Batches keptSolid = new(tallestFirst: true), liveSolid = new(tallestFirst: true), seeThrough = new();
    private readonly Batches stillCasters = new();

    // The shadows of what moves are flushed sooner: they are all there is to fill in at the start of a frame.
    private readonly Batches movingCasters = new(trianglesPerFlush: 2000);
    private readonly List<Copy> solids = [], casting = [];
    private readonly KeptSet pictureHolds = new(), mapHolds = new(), pictureMapHolds = new();
    private readonly Stillness stillness = new();
    private readonly ShadowMap shadows;
    private readonly LitProgram live = new(Shaders.LiveVertex, Shaders.LiveFragment), keptLit = new(Shaders.KeptVertex, Shaders.KeptFragment);
    private readonly ShaderProgram shadow = new(Shaders.ShadowVertex, Shaders.ShadowFragment);
    private readonly int shadowLight;
    private readonly HashSet<SceneObject> stages = [];
    private readonly StillPicture? still;
    private int framesSinceMap, framesSincePicture;
    private bool pictureWaited;
    private Matrix4x4 clipToWorld, gatheredLight;

    // Triangles held by the kept picture and map, and those that have come to stand still in this frame's view since.
    private int pictureTriangles, mapTriangles, newlyStillSolids, newlyStillCasters;

    // The sun's view that the still map was drawn for; it is drawn again when that changes. Never a real one at first.
    private Matrix4x4 keptLight = new() { M11 = float.NaN };

    // How the picture whose shadows are drawn is to be finished, and where; none once it is.
    private Shadowed? shadowed;

    // The last picture's view, to tell a camera that holds still from one that moves.
    private (Matrix4x4 View, Matrix4x4 Light, Vector2 Pixels) lastView;

    /// <summary>
    /// A renderer with a shadow map of its own, of <paramref name="shadowTexels"/> a side, that keeps a picture of
    /// what stands still when <paramref name="keepsStill"/>: worth it for a view that is drawn every frame. Its
    /// meshes are kept in pages of <paramref name="pageCorners"/> corners.
    /// </summary>
    public WorldRenderer(int shadowTexels = ShadowMap.WindowSize, bool keepsStill = false, int pageCorners = MeshPage.WindowCorners)
    {
        meshes = new MeshCache(pageCorners);
        shadows = new ShadowMap(shadowTexels);
        shadowLight = shadow.Find("lightViewProjection");
        if (keepsStill)
            still = new StillPicture();
    }

    /// <summary>Times the passes when the bench asks.</summary>
    public PassClock? Clock { get; set; }

    /// <summary>The copies drawn in the last picture, for the bench.</summary>
    public int CopiesDrawn { get; private set; }

    /// <summary>From the world to clip space in the last picture.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Notes which branches of the scene belong to a camera of their own; call once a frame.</summary>
    public void FindStages()
    {
        stages.Clear();
        foreach (Camera camera in Roster<Camera>.Current.Members)
        {
            if (camera.Stage is { } stage)
                stages.Add(stage);
        }
    }

    /// <summary>Draws into the target that is bound, which is <paramref name="pixels"/> large, covering all of it.</summary>
    public void Draw(Camera camera, Vector2 pixels, bool withSpecks)
    {
        Gather(camera, pixels, withSpecks);
        DrawShadows(camera, pixels);
        DrawLit();
    }

    /// <summary>
    /// Finds what a camera sees, and what throws a shadow into its view, for <see cref="DrawShadows"/> and
    /// <see cref="DrawLit"/>. It draws nothing, so it can be done while the driver still fills in the frame before.
    /// </summary>
    public void Gather(Camera camera, Vector2 pixels, bool withSpecks)
    {
        Matrix4x4 viewProjection = ViewProjection = camera.View * Projection.Of(camera, pixels);
        gatheredLight = shadows.Fit(viewProjection, Vector3.Transform(Vector3.UnitX, camera.Object.Rotation));
        GatherMeshes(camera.Stage, new ViewVolume(viewProjection), new ViewVolume(gatheredLight), withSpecks);
        CopiesDrawn = solids.Count + liveSolid.Copies + seeThrough.Copies;
        Clock?.Mark("gather");
    }

    /// <summary>
    /// The first part of drawing what <see cref="Gather"/> found into the target that is bound, which is
    /// <paramref name="pixels"/> large: draws the shadow maps, and mends or draws again the kept picture, which
    /// borrows the target's samples, so the frame that the target held must be merged into the window first; it may
    /// still be shown before <see cref="DrawLit"/>. Leaves the window's own framebuffer bound.
    /// </summary>
    public void DrawShadows(Camera camera, Vector2 pixels)
    {
        (Matrix4x4 viewProjection, Matrix4x4 light) = (ViewProjection, gatheredLight);
        (framesSinceMap, framesSincePicture) = (framesSinceMap + 1, framesSincePicture + 1);
        Colour sky = camera.Background;
        var key = new StillPicture.Key(viewProjection, light, (int)pixels.X, (int)pixels.Y, sky);
        bool held = lastView == (viewProjection, light, pixels);
        lastView = (viewProjection, light, pixels);
        bool keeps = still is not null && Matrix4x4.Invert(viewProjection, out clipToWorld);
        bool shown = keeps && still!.Shows(key);

        // Where a thing that the kept picture and still map hold has moved, changed or gone, they are mended where it
        // stood, and it is drawn with what moves from then on.
        bool mend = shown && TakeLost(light);

        // The still shadows are drawn again when the sun's view changes or something in them has moved or gone, and
        // now and then to take in what has come to stand still since.
        bool redrawMap = keptLight != light || !mapHolds.Whole || Rekept(newlyStillCasters, mapTriangles, framesSinceMap);

        // The still part is kept once the camera has held still for a frame: while it moves, every frame is new. It
        // is drawn again when something in it, or in the still shadows it was drawn with, has moved or gone and it
        // cannot be mended, but not in a frame that draws the still shadows again, so that no frame pays for both:
        // the kept picture stands for a frame longer, which no eye sees, and is drawn in the next frame whatever that
        // frame draws.
        bool stale = !shown || !pictureHolds.Whole || !pictureMapHolds.Whole || Rekept(newlyStillSolids, pictureTriangles, framesSincePicture);
        bool wanted = keeps && stale && (shown || held);
        bool redrawPicture = wanted && (!redrawMap || pictureWaited);
        pictureWaited = wanted && !redrawPicture;
        Mode mode = redrawPicture ? Mode.Redrawn : shown ? Mode.Kept : Mode.Direct;

        Rlgl.DrawRenderBatchActive();
        uint target = (uint)Rlgl.GetActiveFramebuffer();
        if (redrawMap)
            DrawStillShadows(light);
        if (redrawPicture && still!.Begin(key, sky, target))
            DrawStillPicture(viewProjection, light);
        else if (redrawPicture)
            mode = Mode.Direct;
        else if (mend)
            Mend(viewProjection, light, pixels, sky, target);

        DrawMovingShadows(light, redrawMap, mode);
        Gl.Flush();
        Rlgl.DisableFramebuffer();
        Clock?.Mark("shadow_map");
        shadowed = new Shadowed(mode, target, pixels, sky);
    }

    /// <summary>
    /// The rest, once <see cref="DrawShadows"/> has drawn the shadows and the driver's threads fill them in: lays the
    /// kept picture into the whole of the target that the shadows were drawn for, or clears it, and draws over it
    /// what moves.
    /// </summary>
    public void DrawLit()
    {
        if (shadowed is not var (mode, target, pixels, sky))
            throw new InvalidOperationException("The shadows of this picture have not been drawn.");
        shadowed = null;
        (Matrix4x4 viewProjection, Matrix4x4 light) = (ViewProjection, gatheredLight);
        Rlgl.BindFramebuffer(0x8D40, target);
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        if (mode == Mode.Direct)
        {
            Rlgl.ClearColor(ToByte(sky.R), ToByte(sky.G), ToByte(sky.B), ToByte(sky.A));
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            // Laid on the driver's threads while what moves is set up.
            still!.Lay(clipToWorld, light, shadows.MovingDepth, shadows.Size, ShadowBias);
            Gl.Flush();
            Clock?.Mark("still_laid");
        }

        foreach (ref readonly Copy copy in CollectionsMarshal.AsSpan(solids))
        {
            bool inPicture = mode switch { Mode.Redrawn => copy.Still, Mode.Kept => copy.InPicture, _ => false };
            if (!inPicture)
                liveSolid.Add(copy.Gpu, copy.World, copy.Tint, copy.Top);
        }

        DrawSolid(live, liveSolid, viewProjection, light);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        seeThrough.Draw(Clock);
        Rlgl.EnableDepthMask();
        live.Finish();
        Clock?.Mark("world");
    }

    public void Dispose()
    {
        foreach (IDisposable? owned in (IDisposable?[])[meshes, shadows, live, keptLit, shadow, still])
            owned?.Dispose();
    }

    /// <summary>Draws what stands still into the kept picture, which must be the target, lit by the still shadows.</summary>
    private void DrawStillPicture(in Matrix4x4 viewProjection, in Matrix4x4 light)
    {
        keptSolid.Clear();
        pictureHolds.Clear();
        foreach (ref readonly Copy copy in CollectionsMarshal.AsSpan(solids))
        {
            if (!copy.Still)
                continue;
            keptSolid.Add(copy.Gpu, copy.World, copy.Tint, copy.Top);
            pictureHolds.Add(copy.View, copy.Gpu, copy.World, copy.Tint);
        }

        pictureMapHolds.CopyFrom(mapHolds);
        (framesSincePicture, pictureTriangles, mapSincePicture) = (0, keptSolid.Triangles, false);
        Rlgl.DisableColorBlend();
        DrawSolid(keptLit, keptSolid, viewProjection, light);
        Rlgl.EnableColorBlend();
        still!.End();
        Clock?.Mark("still_picture");
    }

    private void GatherMeshes(SceneObject? stage, ViewVolume view, ViewVolume sunView, bool withSpecks)
    {
        solids.Clear();
        casting.Clear();
        liveSolid.Clear();
        seeThrough.Clear();
        stillness.Begin();
        foreach (KeptSet set in (ReadOnlySpan<KeptSet>)[pictureHolds, mapHolds, pictureMapHolds])
            set.Begin();
        (newlyStillSolids, newlyStillCasters) = (0, 0);
        foreach (MeshView mesh in Roster<MeshView>.Current.Members)
        {
            if (StageOf(mesh.Object) != stage)
                continue;
            GpuMesh gpu = meshes.Of(mesh.Mesh);
            Matrix4x4 world = mesh.Object.WorldMatrix;
            Bounds bounds = gpu.Bounds.Transformed(world);
            bool inView = view.Sees(bounds);
            bool casts = mesh.CastsShadow && mesh.Tint.A > 0 && sunView.Sees(bounds) && view.Sees(WithShadow(bounds));
            if (!inView && !casts)
                continue;
            bool isStill = stillness.IsStill(mesh, world);
            if (casts)
            {
                GpuMesh caster = mesh.ShadowMesh is { } stand ? meshes.Of(stand) : gpu;
                bool inMap = mapHolds.Holds(mesh, caster, world, mesh.Tint), withPicture = still is not null && pictureMapHolds.Holds(mesh, caster, world, mesh.Tint);
                casting.Add(new Copy(caster, world, mesh.Tint, 0, mesh, isStill, false, inMap, withPicture));
                newlyStillCasters += isStill && !inMap ? caster.Triangles : 0;
            }

            if (!inView)
                continue;
            if (gpu.SeeThrough || mesh.Tint.A < 1)
            {
                seeThrough.Add(gpu, world, mesh.Tint);
                continue;
            }

            bool inPicture = still is not null && pictureHolds.Holds(mesh, gpu, world, mesh.Tint);
            solids.Add(new Copy(gpu, world, mesh.Tint, bounds.Max.Y, mesh, isStill, inPicture, false, false));
            newlyStillSolids += isStill && !inPicture ? gpu.Triangles : 0;
        }

        if (!withSpecks)
            return;
        foreach (ref readonly Speck speck in Specks.Current.All)
        {
            GpuMesh gpu = meshes.Of(speck.Mesh);
            Matrix4x4 world = Matrix4x4.CreateScale(speck.Scale) * Matrix4x4.CreateFromQuaternion(speck.Rotation);
            world.Translation = speck.Position;
            if (!view.Sees(gpu.Bounds.Transformed(world)))
                continue;
            if (gpu.SeeThrough || speck.Colour.A < 1)
                seeThrough.Add(gpu, world, speck.Colour);
            else
                liveSolid.Add(gpu, world, speck.Colour);
        }
    }

    /// <summary>Whether what has come to stand still since a kept picture or map was drawn is worth drawing it again for.</summary>
    private static bool Rekept(int newlyStill, int kept, int framesSince) =>
        newlyStill > 0 && (framesSince >= Rekeep || newlyStill * RekeepShare >= kept);

    /// <summary>
    /// A box around a thing and the ground that its shadow can fall on, below and away from the sun: only a caster
    /// whose box comes into view can shade anything there.
    /// </summary>
    private static Bounds WithShadow(in Bounds bounds)
    {
        Vector3 fall = Lighting.ToSun * ((MathF.Max(bounds.Max.Y, 0) + GroundBelow) / Lighting.ToSun.Y);
        return bounds.With(new Bounds(bounds.Min - fall, bounds.Max - fall));
    }

    /// <summary>The branch with a camera of its own that an object belongs to, if any.</summary>
    public SceneObject? StageOf(SceneObject target)
    {
        if (stages.Count == 0)
            return null;
        for (SceneObject? at = target; at is not null; at = at.Parent)
        {
            if (stages.Contains(at))
                return at;
        }

        return null;
    }

    /// <summary>Makes ready to draw into a shadow map, from the sun's view.</summary>
    private void BeginShadows(in Matrix4x4 light)
    {
        Rlgl.EnableDepthTest();

        // Only the faces turned to the sun: the nearest depth along a ray is a front face's in any case, and the
        // backs, as many again, are thrown away before they are filled in.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);

        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeOffset, ConstantOffset);
        shadow.Use();
        shadow.Set(shadowLight, light);
    }

    /// <summary>
    /// Draws the map of the still casters again. Most of the site stands still for as long as the camera does: its
    /// depths are kept, and only what moves is drawn every frame.
    /// </summary>
    private void DrawStillShadows(in Matrix4x4 light)
    {
        BeginShadows(light);
        stillCasters.Clear();
        mapHolds.Clear();
        foreach (ref readonly Copy copy in CollectionsMarshal.AsSpan(casting))
        {
            if (!copy.Still)
                continue;
            stillCasters.Add(copy.Gpu, copy.World, copy.Tint);
            mapHolds.Add(copy.View, copy.Gpu, copy.World, copy.Tint);
        }

        shadows.BeginStill();
        stillCasters.Draw(Clock);
        (keptLight, framesSinceMap, mapTriangles, mapSincePicture) = (light, 0, stillCasters.Triangles, true);
        Gl.Disable(Gl.PolygonOffsetFill);
        Clock?.Mark("shadow_still");
    }

    /// <summary>
    /// Draws the map of the moving casters: of what the still map leaves out and, under a kept picture, of what the
    /// still map that the picture was drawn with left out. Ends the drawing of shadows.
    /// </summary>
    private void DrawMovingShadows(in Matrix4x4 light, bool stillRedrawn, Mode mode)
    {
        BeginShadows(light);
        movingCasters.Clear();
        foreach (ref readonly Copy copy in CollectionsMarshal.AsSpan(casting))
        {
            bool inMap = stillRedrawn ? copy.Still : copy.InMap;
            bool inPictureMap = mode switch { Mode.Redrawn => inMap, Mode.Kept => copy.InPictureMap, _ => true };
            if (!inMap || !inPictureMap)
                movingCasters.Add(copy.Gpu, copy.World, copy.Tint);
        }

        shadows.BeginMoving();
        movingCasters.Draw(Clock);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Draws solid copies with one of the lit programs into the target that is bound.</summary>
    private void DrawSolid(LitProgram program, Batches batches, in Matrix4x4 viewProjection, in Matrix4x4 light)
    {
        program.Use(viewProjection, light, shadows, ShadowBias);

        // The engine's fronts turn clockwise on the screen.
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
        batches.Draw(Clock);
    }

    private static byte ToByte(float share) => (byte)Math.Clamp(share * 255 + 0.5f, 0, 255);

    /// <summary>How a picture is made: all drawn afresh, laid from the kept picture, or laid from one drawn again in this frame.</summary>
    private enum Mode
    {
        Direct,
        Kept,
        Redrawn,
    }

    /// <summary>How a picture whose shadows are drawn is made, the framebuffer it is drawn into, its size and its sky.</summary>
    private readonly record struct Shadowed(Mode Mode, uint Target, Vector2 Pixels, Colour Sky);

    /// <summary>
    /// A copy of a mesh seen in this frame, and whether it stands still; for a solid, whether the kept picture holds
    /// it; for a caster, whether the still map holds it, and whether the still map that the picture was drawn with did.
    /// </summary>
    private readonly record struct Copy(
        GpuMesh Gpu, Matrix4x4 World, Colour Tint, float Top, MeshView View, bool Still, bool InPicture, bool InMap, bool InPictureMap);

    /// <summary>A program that lights the world by the sun, the sky and the ground, with the places of its settings.</summary>
    private sealed class LitProgram(string vertex, string fragment) : IDisposable
    {
        private readonly ShaderProgram program = new(vertex, fragment);
        private int[]? places;

        /// <summary>Makes this the program of drawing, with the shadows of still things and, if it reads them, of moving ones.</summary>
        public void Use(in Matrix4x4 viewProjection, in Matrix4x4 light, ShadowMap shadows, float bias)
        {
            int[] at = places ??= [.. ((string[])["viewProjection", "lightViewProjection", "toSun", "sunColour", "skyColour", "groundColour",
                "shadowTexel", "shadowBias", "stillShadows", "movingShadows"]).Select(program.Find)];
            program.Use();
            program.Set(at[0], viewProjection);
            program.Set(at[1], light);
            program.Set(at[2], Lighting.ToSun);
            program.Set(at[3], Lighting.Sun);
            program.Set(at[4], Lighting.Sky);
            program.Set(at[5], Lighting.Ground);
            program.Set(at[6], new Vector2(1f / shadows.Size));
            program.Set(at[7], bias);
            Gl.ActiveTexture(1);
            Gl.BindTexture(Gl.Texture2D, shadows.StillDepth);
            program.Set(at[8], 1);
            Gl.ActiveTexture(2);
            Gl.BindTexture(Gl.Texture2D, shadows.MovingDepth);
            program.Set(at[9], 2);
        }

        /// <summary>Lets go of the shadow maps and of the program, leaving the state as the window library expects it.</summary>
        public void Finish()
        {
            Rlgl.SetCullFace(1);
            Gl.ActiveTexture(2);
            Gl.BindTexture(Gl.Texture2D, 0);
            Gl.ActiveTexture(1);
            Gl.BindTexture(Gl.Texture2D, 0);
            Gl.ActiveTexture(0);
            Rlgl.DisableShader();
        }

        public void Dispose() => program.Dispose();
    }
}
