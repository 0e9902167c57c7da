using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// Draws what a camera sees of the world: every mesh in view, lit by the sun, with cast shadows. A renderer that keeps
/// what stands still draws that part once into a picture of its own and, for as long as the view and the still part
/// stay the same, lays that picture down in each frame and draws only what moves over it.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>Pushes shadows' depths back a little, so that lit faces do not shade themselves.</summary>
    private const float SlopeOffset = 2.5f, ConstantOffset = 4, ShadowBias = 0.0015f;

    /// <summary>How far below the level ground a shadow may still fall on something, in world units.</summary>
    private const float GroundBelow = 0.5f;

    private readonly MeshCache meshes = new();
    private readonly Batches stillSolid = new(tallestFirst: true), movingSolid = new(tallestFirst: true), seeThrough = new();
    private readonly ShadowCasters casters = new();
    private readonly Stillness stillness = new();
    private readonly ShadowMap shadows;
    private readonly LitProgram live = new(Shaders.LiveVertex, Shaders.LiveFragment), keptLit = new(Shaders.KeptVertex, Shaders.KeptFragment);
    private readonly ShaderProgram shadow = new(Shaders.ShadowVertex, Shaders.ShadowFragment);
    private readonly int shadowLight;
    private readonly HashSet<SceneObject> stages = [];
    private readonly StillPicture? still;
    private HashCode stillSeen;

    // What the kept map of still casters was drawn for; the map is drawn again when either changes.
    private Matrix4x4 keptLight;
    private int? keptSignature;

    // The last picture's view, to tell a camera that holds still from one that moves.
    private (Matrix4x4 View, Matrix4x4 Light, Vector2 Pixels) lastView;

    /// <summary>
    /// A renderer with a shadow map of its own, of <paramref name="shadowTexels"/> a side, that keeps a picture of
    /// what stands still when <paramref name="keepsStill"/>: worth it for a view that is drawn every frame.
    /// </summary>
    public WorldRenderer(int shadowTexels = ShadowMap.WindowSize, bool keepsStill = false)
    {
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
        Matrix4x4 viewProjection = ViewProjection = camera.View * Projection.Of(camera, pixels);
        Matrix4x4 light = shadows.Fit(viewProjection, Vector3.Transform(Vector3.UnitX, camera.Object.Rotation));
        Gather(camera.Stage, new ViewVolume(viewProjection), new ViewVolume(light), withSpecks);
        CopiesDrawn = stillSolid.Copies + movingSolid.Copies + seeThrough.Copies;
        Clock?.Mark("gather");

        Rlgl.DrawRenderBatchActive();
        uint target = (uint)Rlgl.GetActiveFramebuffer();
        DrawShadows(light);
        Clock?.Mark("shadow_map");

        // The still part is kept once the camera has held still for a frame: while it moves, every frame is new.
        Colour sky = camera.Background;
        var key = new StillPicture.Key(viewProjection, light, (int)pixels.X, (int)pixels.Y, HashCode.Combine(stillSeen.ToHashCode(), casters.StillSignature), sky);
        bool held = lastView == (viewProjection, light, pixels);
        lastView = (viewProjection, light, pixels);
        bool shown = still?.Shows(key) == true, redrawn = still is not null && !shown && held && still.Begin(key, sky, target);
        bool keep = shown || redrawn;
        if (redrawn)
        {
            Rlgl.DisableColorBlend();
            DrawSolid(keptLit, stillSolid, viewProjection, light);
            Rlgl.EnableColorBlend();
            still!.End();
            Clock?.Mark("still_picture");
        }

        Rlgl.BindFramebuffer(0x8D40, target);
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        if (keep)
        {
            still!.Lay(viewProjection, light, shadows.MovingDepth, shadows.Size, ShadowBias);
            Clock?.Mark("still_laid");
        }
        else
        {
            Rlgl.ClearColor(ToByte(sky.R), ToByte(sky.G), ToByte(sky.B), ToByte(sky.A));
            Rlgl.ClearScreenBuffers();
            DrawSolid(live, stillSolid, viewProjection, light);
        }

        DrawSolid(live, movingSolid, viewProjection, light);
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

    private void Gather(SceneObject? stage, ViewVolume view, ViewVolume sunView, bool withSpecks)
    {
        stillSolid.Clear();
        movingSolid.Clear();
        seeThrough.Clear();
        casters.Clear();
        stillness.Begin();
        stillSeen = default;
        foreach (MeshView mesh in Roster<MeshView>.Current.Members)
        {
            if (StageOf(mesh.Object) != stage)
                continue;
            GpuMesh gpu = meshes.Of(mesh.Mesh);
            Matrix4x4 world = mesh.Object.WorldMatrix;
            Bounds bounds = gpu.Bounds.Transformed(world);
            bool inView = view.Sees(bounds);
            bool casting = mesh.CastsShadow && mesh.Tint.A > 0 && sunView.Sees(bounds) && view.Sees(WithShadow(bounds));
            if (!inView && !casting)
                continue;
            bool isStill = stillness.IsStill(mesh, world);
            if (casting)
                casters.Add(mesh.ShadowMesh is { } stand ? meshes.Of(stand) : gpu, world, mesh.Tint, isStill);
            if (!inView)
                continue;
            if (gpu.SeeThrough || mesh.Tint.A < 1)
            {
                seeThrough.Add(gpu, world, mesh.Tint);
            }
            else if (isStill)
            {
                stillSolid.Add(gpu, world, mesh.Tint, bounds.Max.Y);
                stillSeen.Add(gpu);
                stillSeen.Add(world);
                stillSeen.Add(mesh.Tint);
            }
            else
            {
                movingSolid.Add(gpu, world, mesh.Tint, bounds.Max.Y);
            }
        }

        casters.End();
        stillSeen.Add(stillSolid.Copies);
        if (!withSpecks)
            return;
        foreach (ref readonly Speck speck in Specks.Current.All)
        {
            GpuMesh gpu = meshes.Of(speck.Mesh);
            Matrix4x4 world = Matrix4x4.CreateScale(speck.Scale) * Matrix4x4.CreateFromQuaternion(speck.Rotation);
            world.Translation = speck.Position;
            if (view.Sees(gpu.Bounds.Transformed(world)))
                (gpu.SeeThrough || speck.Colour.A < 1 ? seeThrough : movingSolid).Add(gpu, world, speck.Colour);
        }
    }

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

    private void DrawShadows(in Matrix4x4 light)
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

        // Most of the site stands still for as long as the camera does: its depths are kept, and only what moves is drawn over them.
        if (keptSignature != casters.StillSignature || keptLight != light)
        {
            shadows.BeginStill();
            casters.Still.Draw(Clock);
            (keptSignature, keptLight) = (casters.StillSignature, light);
            Clock?.Mark("shadow_still");
        }

        shadows.BeginMoving();
        casters.Moving.Draw(Clock);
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
