using System.Numerics;
using Household.Engine;
using Raylib_cs;
using Camera = Household.Engine.Camera;
using Material = Household.Engine.Material;

namespace Household.Desktop;

/// <summary>
/// Draws the world through the main camera: every active renderer in view with its object's
/// world matrix, opaque surfaces first, then see-through ones from the back to the front, then the
/// text labels facing the camera, hidden by whatever stands in front of them.
/// </summary>
public sealed class SceneDrawer(UnitMeshes meshes, LitShader shader, Textures textures, WorldLabels labels) : IDisposable
{
    static readonly Household.Engine.Color BlankBackground = new(0.16f, 0.19f, 0.27f);
    static readonly Vector3 DefaultSun = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));
    static readonly Material SoftShadow = new(new Household.Engine.Color(0.12f, 0.1f, 0.14f, 0.22f)) { Unlit = true };

    readonly Raylib_cs.Material surface = CreateSurface(shader);
    readonly Dictionary<SceneObject, Matrix4x4> poses = new();
    readonly Dictionary<SceneObject, Matrix4x4> limbPoses = new();
    readonly List<(float Distance, PrimitiveMesh Mesh, Matrix4x4 World, Material Material)> seeThrough = new();

    public void Draw(Runtime runtime)
    {
        var camera = Camera.Main;
        Raylib.ClearBackground(RaylibMath.ToRaylib(camera?.Background ?? BlankBackground));
        if (camera is null) return;

        var components = runtime.Components;
        PreparePoses(components);
        SetLight(components);
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        // Culling is on for the world only: raylib's flat shapes do not all wind the same way.
        Rlgl.EnableBackfaceCulling();
        Raylib.BeginMode3D(ToRaylib(camera));
        try
        {
            DrawRenderers(components, camera);
            labels.Draw(components, camera);
        }
        finally
        {
            Raylib.EndMode3D();
            Rlgl.DisableBackfaceCulling();
        }
    }

    void DrawRenderers(IReadOnlyList<Component> components, Camera camera)
    {
        var eye = camera.Transform.Position;
        var view = new ViewVolume(camera, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        shader.SetView(RaylibMath.ToRaylib(eye), RaylibMath.Rgb(camera.Background));
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer renderer || !renderer.IsActiveAndEnabled) continue;
            var world = Posed(renderer.SceneObject, renderer.Transform.LocalToWorld);
            if (!view.MayShow(world)) continue;
            if (renderer.Material.Color.A < 1f)
                seeThrough.Add((Vector3.DistanceSquared(eye, world.Translation), renderer.Mesh, world, renderer.Material));
            else
                DrawPrimitive(renderer.Mesh, world, renderer.Material);
        }
        AddSoftShadows(eye, view);
        DrawSeeThrough();
    }

    /// <summary>A soft round shadow on the floor under every animated character, which grounds them in the room.</summary>
    void AddSoftShadows(Vector3 eye, ViewVolume view)
    {
        foreach (var character in poses.Keys)
        {
            var t = character.Transform;
            float width = 0.75f * MathF.Max(MathF.Abs(t.LossyScale.X), MathF.Abs(t.LossyScale.Z));
            var disc = Matrix4x4.CreateScale(width, 0.01f, width) * Matrix4x4.CreateTranslation(t.Position + new Vector3(0f, 0.015f, 0f));
            if (view.MayShow(disc))
                seeThrough.Add((Vector3.DistanceSquared(eye, disc.Translation), PrimitiveMesh.Cylinder, disc, SoftShadow));
        }
    }

    void DrawSeeThrough()
    {
        if (seeThrough.Count == 0) return;
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var (_, mesh, world, material) in seeThrough)
            DrawPrimitive(mesh, world, material);
        Rlgl.EnableDepthMask();
        seeThrough.Clear();
    }

    void DrawPrimitive(PrimitiveMesh mesh, Matrix4x4 world, Material material)
    {
        SetSurface(material);
        if (mesh != PrimitiveMesh.Capsule)
        {
            Raylib.DrawMesh(meshes.For(mesh), surface, RaylibMath.ToRaylib(world));
            return;
        }
        var scale = ScaleOf(world);
        // The ends keep the capsule's width as their height, so they stay round when it is stretched.
        float dome = (MathF.Abs(scale.X) + MathF.Abs(scale.Z)) * 0.5f / MathF.Max(1e-4f, MathF.Abs(scale.Y));
        if (dome >= 1f)
        {
            Raylib.DrawMesh(meshes.Sphere, surface, RaylibMath.ToRaylib(world));
            return;
        }
        float reach = 0.5f - dome * 0.5f;
        var squash = Matrix4x4.CreateScale(1f, dome, 1f);
        Raylib.DrawMesh(meshes.OpenCylinder, surface, RaylibMath.ToRaylib(Matrix4x4.CreateScale(1f, 1f - dome, 1f) * world));
        Raylib.DrawMesh(meshes.TopDome, surface, RaylibMath.ToRaylib(squash * Matrix4x4.CreateTranslation(0f, reach, 0f) * world));
        Raylib.DrawMesh(meshes.BottomDome, surface, RaylibMath.ToRaylib(squash * Matrix4x4.CreateTranslation(0f, -reach, 0f) * world));
    }

    unsafe void SetSurface(Material material)
    {
        var map = &surface.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = RaylibMath.ToRaylib(material.Color);
        map->Texture = textures.Find(material.Texture) ?? textures.Plain;
        shader.SetSurface(material.TextureOffset, material.TextureScale, material.Unlit);
    }

    void SetLight(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Light light || !light.IsActiveAndEnabled) continue;
            shader.SetLight(RaylibMath.ToRaylib(light.Direction), RaylibMath.Rgb(light.Color), RaylibMath.Rgb(light.Ambient));
            return;
        }
        shader.SetLight(RaylibMath.ToRaylib(DefaultSun), Vector3.One, new Vector3(0.45f, 0.45f, 0.5f));
    }

    /// <summary>Works out, once a frame, how each animated model's motion moves the parts below it.</summary>
    void PreparePoses(IReadOnlyList<Component> components)
    {
        poses.Clear();
        limbPoses.Clear();
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Animator animator || !animator.IsActiveAndEnabled || animator.Controller is null) continue;
            var root = animator.Transform.LocalToWorld;
            if (!Matrix4x4.Invert(root, out var toRoot)) continue;
            poses[animator.SceneObject] = toRoot * AnimationPose.For(animator) * root;
            foreach (var name in AnimationPose.Limbs)
            {
                float swing = AnimationPose.LimbSwing(animator, name);
                if (swing == 0f || FindBelow(animator.Transform, name) is not { } limb) continue;
                var joint = limb.LocalToWorld;
                if (Matrix4x4.Invert(joint, out var toJoint))
                    limbPoses[limb.SceneObject] = toJoint * Matrix4x4.CreateRotationX(swing) * joint;
            }
        }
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

    Matrix4x4 Posed(SceneObject obj, Matrix4x4 world)
    {
        if (poses.Count == 0) return world;
        for (var current = obj; current is not null; current = current.Parent)
        {
            // A swinging limb moves first about its joint, then with the whole figure.
            if (limbPoses.TryGetValue(current, out var limb)) world *= limb;
            if (poses.TryGetValue(current, out var pose)) return world * pose;
        }
        return world;
    }

    static Camera3D ToRaylib(Camera camera)
    {
        var t = camera.Transform;
        var position = t.Position;
        return new Camera3D
        {
            Position = RaylibMath.ToRaylib(position),
            Target = RaylibMath.ToRaylib(position + t.Forward),
            Up = RaylibMath.ToRaylib(t.Up),
            FovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView,
            Projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
    }

    static Vector3 ScaleOf(Matrix4x4 world) =>
        new(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());

    static Raylib_cs.Material CreateSurface(LitShader shader)
    {
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
        return material;
    }

    /// <summary>Frees the surface's map list only; the shader and textures belong to their owners.</summary>
    public unsafe void Dispose() => Raylib.MemFree(surface.Maps);
}
