using Raylib_cs;

namespace Korva.Desktop;

/// <summary>Draws what a camera sees of the world: every mesh in view, lit by the sun, with cast shadows.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>Pushes shadows' depths back a little, so that lit faces do not shade themselves.</summary>
    private const float SlopeOffset = 2.5f, ConstantOffset = 4, ShadowBias = 0.0015f;

    private readonly MeshCache meshes = new();
    private readonly Batches solid = new(tallestFirst: true), seeThrough = new();
    private readonly ShadowCasters casters = new();
    private readonly Stillness stillness = new();
    private readonly ShadowMap shadows;
    private readonly ShaderProgram lit = new(Shaders.LitVertex, Shaders.LitFragment);
    private readonly ShaderProgram shadow = new(Shaders.ShadowVertex, Shaders.ShadowFragment);
    private readonly int litViewProjection, litLight, litToSun, litSun, litSky, litGround, litShadowMap, litTexel, litBias, shadowLight;
    private readonly HashSet<SceneObject> stages = [];

    // What the kept map of still casters was drawn for; the map is drawn again when either changes.
    private Matrix4x4 keptLight;
    private int? keptSignature;

    /// <summary>A renderer with a shadow map of its own, of <paramref name="shadowTexels"/> a side.</summary>
    public WorldRenderer(int shadowTexels = ShadowMap.WindowSize)
    {
        shadows = new ShadowMap(shadowTexels);
        (litViewProjection, litLight) = (lit.Find("viewProjection"), lit.Find("lightViewProjection"));
        (litToSun, litSun, litSky, litGround) = (lit.Find("toSun"), lit.Find("sunColour"), lit.Find("skyColour"), lit.Find("groundColour"));
        (litShadowMap, litTexel, litBias) = (lit.Find("shadowMap"), lit.Find("shadowTexel"), lit.Find("shadowBias"));
        shadowLight = shadow.Find("lightViewProjection");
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

    /// <summary>Draws into the target that is bound, which is <paramref name="pixels"/> large, clearing it first.</summary>
    public void Draw(Camera camera, Vector2 pixels, bool withSpecks)
    {
        Matrix4x4 viewProjection = ViewProjection = camera.View * Projection.Of(camera, pixels);
        Matrix4x4 light = shadows.Fit(viewProjection, Vector3.Transform(Vector3.UnitX, camera.Object.Rotation));
        Gather(camera.Stage, new ViewVolume(viewProjection), new ViewVolume(light), withSpecks);
        CopiesDrawn = solid.Copies + seeThrough.Copies;
        Clock?.Mark("gather");

        Rlgl.DrawRenderBatchActive();
        uint target = (uint)Rlgl.GetActiveFramebuffer();
        DrawShadows(light);
        Clock?.Mark("shadow_map");
        Rlgl.BindFramebuffer(0x8D40, target);
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        Colour sky = camera.Background;
        Rlgl.ClearColor(ToByte(sky.R), ToByte(sky.G), ToByte(sky.B), ToByte(sky.A));
        Rlgl.ClearScreenBuffers();
        DrawLit(viewProjection, light);
        Clock?.Mark("world");
    }

    public void Dispose()
    {
        foreach (IDisposable owned in (IDisposable[])[meshes, shadows, lit, shadow])
            owned.Dispose();
    }

    private void Gather(SceneObject? stage, ViewVolume view, ViewVolume sunView, bool withSpecks)
    {
        solid.Clear();
        seeThrough.Clear();
        casters.Clear();
        stillness.Begin();
        foreach (MeshView mesh in Roster<MeshView>.Current.Members)
        {
            if (StageOf(mesh.Object) != stage)
                continue;
            GpuMesh gpu = meshes.Of(mesh.Mesh);
            Matrix4x4 world = mesh.Object.WorldMatrix;
            Bounds bounds = gpu.Bounds.Transformed(world);
            bool inView = view.Sees(bounds), casting = mesh.CastsShadow && mesh.Tint.A > 0 && sunView.Sees(bounds);
            if (inView)
                (gpu.SeeThrough || mesh.Tint.A < 1 ? seeThrough : solid).Add(gpu, world, mesh.Tint, bounds.Max.Y);
            if (casting)
                casters.Add(gpu, world, mesh.Tint, stillness.IsStill(mesh, world));
        }

        casters.End();
        if (!withSpecks)
            return;
        foreach (ref readonly Speck speck in Specks.Current.All)
        {
            GpuMesh gpu = meshes.Of(speck.Mesh);
            Matrix4x4 world = Matrix4x4.CreateScale(speck.Scale) * Matrix4x4.CreateFromQuaternion(speck.Rotation);
            world.Translation = speck.Position;
            if (view.Sees(gpu.Bounds.Transformed(world)))
                (gpu.SeeThrough || speck.Colour.A < 1 ? seeThrough : solid).Add(gpu, world, speck.Colour);
        }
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

        shadows.BeginFromStill();
        Clock?.Mark("shadow_blit");
        casters.Moving.Draw(Clock);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void DrawLit(in Matrix4x4 viewProjection, in Matrix4x4 light)
    {
        lit.Use();
        lit.Set(litViewProjection, viewProjection);
        lit.Set(litLight, light);
        lit.Set(litToSun, Lighting.ToSun);
        lit.Set(litSun, Lighting.Sun);
        lit.Set(litSky, Lighting.Sky);
        lit.Set(litGround, Lighting.Ground);
        lit.Set(litTexel, new Vector2(1f / shadows.Size));
        lit.Set(litBias, ShadowBias);
        Gl.ActiveTexture(1);
        Gl.BindTexture(Gl.Texture2D, shadows.Depth);
        lit.Set(litShadowMap, 1);

        // The engine's fronts turn clockwise on the screen.
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
        solid.Draw(Clock);

        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        seeThrough.Draw(Clock);
        Rlgl.EnableDepthMask();

        Rlgl.SetCullFace(1);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.ActiveTexture(0);
        Rlgl.DisableShader();
    }

    private static byte ToByte(float share) => (byte)Math.Clamp(share * 255 + 0.5f, 0, 255);
}
