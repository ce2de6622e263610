using System.Numerics;
using Household.Engine;
using Raylib_cs;
using Camera = Household.Engine.Camera;

namespace Household.Desktop;

/// <summary>
/// Draws the world through the main camera: every active renderer in view with its object's
/// world matrix, opaque surfaces first (those that stand still merged into a few big meshes),
/// then see-through ones from the back to the front, then the text labels facing the camera,
/// hidden by whatever stands in front of them.
/// </summary>
public sealed class SceneDrawer(UnitMeshes meshes, LitShader shader, Textures textures, WorldLabels labels) : IDisposable
{
    static readonly Household.Engine.Color BlankBackground = new(0.16f, 0.19f, 0.27f);
    static readonly Vector3 DefaultSun = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));
    static readonly SurfaceLook SoftShadow = new(new Household.Engine.Color(0.12f, 0.1f, 0.14f, 0.22f), null, Vector2.Zero, Vector2.One, Unlit: true);

    readonly Raylib_cs.Material surface = CreateSurface(shader);
    readonly PosedParts posed = new();
    readonly List<(float Distance, PrimitiveMesh Mesh, Matrix4x4 World, SurfaceLook Look)> seeThrough = new();
    readonly List<(MeshRenderer Renderer, Matrix4x4 World, SurfaceLook Look)> apart = new();
    readonly (Mesh Mesh, Matrix4x4 World)[] parts = new (Mesh, Matrix4x4)[UnitMeshes.MostParts];
    readonly StaticBatches batches = new(meshes);
    Action<SurfaceLook>? useLook;
    ViewVolume view;
    Scene? drawnScene;
    Action? warmUpBehindEye;
    Matrix4x4 behindEye;
    bool shadersWarm;

    /// <summary>True when the frame last drawn is the one the scene's merged meshes settled on after its load; see <see cref="StaticBatches.SceneSettled"/>.</summary>
    public bool SceneSettled { get; private set; }

    public void Draw(Runtime runtime)
    {
        SceneSettled = false;
        var camera = Camera.Main;
        Raylib.ClearBackground(RaylibMath.ToRaylib(camera?.Background ?? BlankBackground));
        if (camera is null) return;
        if (runtime.ActiveScene != drawnScene) batches.SceneStarts();
        drawnScene = runtime.ActiveScene;

        PreparePoses(runtime.ComponentsOf<Animator>());
        SetLight(runtime.ComponentsOf<Light>());
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        // Culling is on for the world only: raylib's flat shapes do not all wind the same way.
        Rlgl.EnableBackfaceCulling();
        Raylib.BeginMode3D(ToRaylib(camera));
        try
        {
            DrawRenderers(runtime.ComponentsOf<MeshRenderer>(), camera);
            labels.Draw(runtime.ComponentsOf<TextLabel3D>(), camera);
        }
        finally
        {
            Raylib.EndMode3D();
            Rlgl.DisableBackfaceCulling();
        }
    }

    void DrawRenderers(IReadOnlyList<MeshRenderer> renderers, Camera camera)
    {
        var eye = camera.Transform.Position;
        view = new ViewVolume(camera, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        shader.SetView(RaylibMath.ToRaylib(eye), RaylibMath.Rgb(camera.Background));
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsActiveAndEnabled) continue;
            var world = posed.Posed(renderer.SceneObject, renderer.Transform.LocalToWorld, out bool animated);
            var look = SurfaceLook.Of(renderer.Material);
            if (batches.Track(renderer, world, look, mergeable: look.Opaque && !animated)) continue;
            if (!view.MayShow(world)) continue;
            if (!look.Opaque)
                seeThrough.Add((Vector3.DistanceSquared(eye, world.Translation), renderer.Mesh, world, look));
            else
                apart.Add((renderer, world, look));
        }
        batches.Rebuild(WarmUpWhileMerging(eye, camera.Transform.Forward));
        SceneSettled = batches.SceneSettled;
        batches.Draw(view, useLook ??= SetSurface, surface);
        DrawApart();
        AddSoftShadows(eye, view);
        DrawSeeThrough();
    }

    /// <summary>
    /// Warms the shaders while the scene's first merge runs, unless the loading bar did: the
    /// thread would only wait for the merge otherwise. Out of sight is just behind the eye.
    /// </summary>
    Action? WarmUpWhileMerging(Vector3 eye, Vector3 forward)
    {
        if (shadersWarm) return null;
        behindEye = RaylibMath.ToRaylib(Matrix4x4.CreateScale(HiddenSize) * Matrix4x4.CreateTranslation(eye - forward));
        return warmUpBehindEye ??= () => WarmUpShaders(behindEye);
    }

    /// <summary>While the loading bar shows, before the scene's first frame: warms the shaders (see <see cref="WarmUpShaders"/>).</summary>
    public void WarmUpBeforeScene()
    {
        if (shadersWarm) return;
        Rlgl.EnableBackfaceCulling();
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 45f, CameraProjection.Perspective));
        WarmUpShaders(Matrix4x4.CreateScale(HiddenSize) * Matrix4x4.CreateTranslation(Vector3.UnitZ));
        Raylib.EndMode3D();
        Rlgl.DisableBackfaceCulling();
    }

    const float HiddenSize = 0.01f;

    /// <summary>
    /// A software renderer compiles the world's shader anew for each way it is drawn with (plain
    /// or patterned, writing depth or not, as the see-through surfaces draw) on the first draw
    /// of each, which held a scene's first frame up by ten milliseconds or so. So each way is
    /// drawn once beforehand, in 3D mode with culling on as the world is, at
    /// <paramref name="hidden"/>, a place the camera does not see.
    /// </summary>
    void WarmUpShaders(Matrix4x4 hidden)
    {
        shadersWarm = true;
        DrawPlainAndPatterned(hidden);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawPlainAndPatterned(hidden);
        Rlgl.EnableDepthMask();
    }

    unsafe void DrawPlainAndPatterned(Matrix4x4 world)
    {
        var map = &surface.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = textures.Plain;
        Raylib.DrawMesh(meshes.Box, surface, world);
        map->Texture = textures.APattern;
        Raylib.DrawMesh(meshes.Box, surface, world);
    }

    /// <summary>A soft round shadow on the floor under every animated character, which grounds them in the room.</summary>
    void AddSoftShadows(Vector3 eye, ViewVolume view)
    {
        foreach (var character in posed.Figures)
        {
            var t = character.Transform;
            float width = 0.75f * MathF.Max(MathF.Abs(t.LossyScale.X), MathF.Abs(t.LossyScale.Z));
            var disc = Matrix4x4.CreateScale(width, 0.01f, width) * Matrix4x4.CreateTranslation(t.Position + new Vector3(0f, 0.015f, 0f));
            if (view.MayShow(disc))
                seeThrough.Add((Vector3.DistanceSquared(eye, disc.Translation), PrimitiveMesh.Cylinder, disc, SoftShadow));
        }
    }

    /// <summary>
    /// The opaque renderers not yet merged. Those whose group was built this frame are in its
    /// mesh already: a scene's first frame would otherwise draw all its furniture twice.
    /// </summary>
    void DrawApart()
    {
        foreach (var (renderer, world, look) in apart)
            if (!batches.Holds(renderer)) DrawPrimitive(renderer.Mesh, world, look);
        apart.Clear();
    }

    void DrawSeeThrough()
    {
        if (seeThrough.Count == 0) return;
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var (_, mesh, world, look) in seeThrough)
            DrawPrimitive(mesh, world, look);
        Rlgl.EnableDepthMask();
        seeThrough.Clear();
    }

    void DrawPrimitive(PrimitiveMesh mesh, Matrix4x4 world, SurfaceLook look)
    {
        SetSurface(look);
        int count = meshes.Parts(mesh, world, parts, UnitMeshes.IsRound(mesh) && SmallOnScreen(world));
        for (int i = 0; i < count; i++)
        {
            Raylib.DrawMesh(parts[i].Mesh, surface, RaylibMath.ToRaylib(parts[i].World));
            DrawTally.Mesh(parts[i].Mesh);
        }
    }

    bool SmallOnScreen(Matrix4x4 world)
    {
        float radius = RoundDetail.Radius(world);
        return RoundDetail.CoarseWillDo(view, world.Translation, radius, radius);
    }

    unsafe void SetSurface(SurfaceLook look)
    {
        var map = &surface.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = RaylibMath.ToRaylib(look.Color);
        map->Texture = textures.Find(look.Texture) ?? textures.Plain;
        shader.SetSurface(look.TextureOffset, look.TextureScale, look.Unlit);
    }

    void SetLight(IReadOnlyList<Light> lights)
    {
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsActiveAndEnabled) continue;
            shader.SetLight(RaylibMath.ToRaylib(light.Direction), RaylibMath.Rgb(light.Color), RaylibMath.Rgb(light.Ambient));
            return;
        }
        shader.SetLight(RaylibMath.ToRaylib(DefaultSun), Vector3.One, new Vector3(0.45f, 0.45f, 0.5f));
    }

    /// <summary>Works out, once a frame, how each animated model's motion moves the parts below it.</summary>
    void PreparePoses(IReadOnlyList<Animator> animators)
    {
        posed.Clear();
        for (int i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            if (!animator.IsActiveAndEnabled || animator.Controller is null) continue;
            var root = animator.Transform.LocalToWorld;
            if (!Matrix4x4.Invert(root, out var toRoot)) continue;
            posed.AddFigure(animator.SceneObject, toRoot * AnimationPose.For(animator) * root);
            foreach (var name in AnimationPose.Limbs)
            {
                float swing = AnimationPose.LimbSwing(animator, name);
                if (swing == 0f || FindBelow(animator.Transform, name) is not { } limb) continue;
                var joint = limb.LocalToWorld;
                if (Matrix4x4.Invert(joint, out var toJoint))
                    posed.AddLimb(limb.SceneObject, toJoint * Matrix4x4.CreateRotationX(swing) * joint);
            }
        }
        posed.Resolve();
    }

    static Household.Engine.Transform? FindBelow(Household.Engine.Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.Name == name) return child;
            if (FindBelow(child, name) is { } deeper) return deeper;
        }
        return null;
    }

    static Camera3D ToRaylib(Camera camera)
    {
        float aspect = (float)Raylib.GetScreenWidth() / Math.Max(1, Raylib.GetScreenHeight());
        var t = camera.Transform;
        var position = t.Position;
        return new Camera3D
        {
            Position = RaylibMath.ToRaylib(position),
            Target = RaylibMath.ToRaylib(position + t.Forward),
            Up = RaylibMath.ToRaylib(t.Up),
            FovY = camera.Orthographic ? camera.OrthographicHalfHeight(aspect) * 2f : camera.VerticalFieldOfView(aspect),
            Projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
    }

    static Raylib_cs.Material CreateSurface(LitShader shader)
    {
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
        return material;
    }

    /// <summary>Frees the merged meshes and the surface's map list; the shader and textures belong to their owners.</summary>
    public unsafe void Dispose()
    {
        batches.Dispose();
        Raylib.MemFree(surface.Maps);
    }
}
