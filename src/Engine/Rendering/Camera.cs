using System.Numerics;

namespace Household.Engine;

/// <summary>
/// A view into the world, looking along its forward axis. The main camera (the first active one
/// tagged "MainCamera", else the first active one) is the one drawn and the one screen points
/// are cast through. Screen points are window pixels with the origin at the top left.
/// <para>
/// Scenes are laid out for a 16:9 window. A wider window shows more at the sides; a narrower one
/// keeps the full 16:9 width in view and shows more above and below, so nothing at the sides of
/// a scene is ever cut off.
/// </para>
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The window shape, width over height, whose view the field of view describes.</summary>
    public const float DesignAspect = 16f / 9f;

    /// <summary>Vertical field of view in degrees, in a window of <see cref="DesignAspect"/> or wider.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 500f;
    public Color Background { get; set; } = new(0.55f, 0.78f, 0.95f);
    public bool Orthographic { get; set; }
    public float OrthographicSize { get; set; } = 5f;

    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            var all = Runtime.Current.ComponentsOf<Camera>();
            for (int i = 0; i < all.Count; i++)
            {
                var camera = all[i];
                if (!camera.IsActiveAndEnabled) continue;
                if (camera.Tag == "MainCamera") return camera;
                first ??= camera;
            }
            return first;
        }
    }

    static Vector2 Screen => Runtime.Current.Input.ScreenSize;

    /// <summary>The vertical field of view in degrees that a window of this shape draws with.</summary>
    public float VerticalFieldOfView(float aspect) =>
        MathF.Atan(HalfHeightTan(aspect)) * 360f / MathF.PI;

    /// <summary>The orthographic half height that a window of this shape draws with.</summary>
    public float OrthographicHalfHeight(float aspect) => OrthographicSize * Widening(aspect);

    float HalfHeightTan(float aspect) => MathF.Tan(FieldOfView * MathF.PI / 360f) * Widening(aspect);

    static float Widening(float aspect) => aspect > 0f && aspect < DesignAspect ? DesignAspect / aspect : 1f;

    Vector3 LocalDirection(Vector2 screenPoint)
    {
        var size = Screen;
        float aspect = size.X / size.Y;
        float ndcX = screenPoint.X / size.X * 2f - 1f;
        float ndcY = 1f - screenPoint.Y / size.Y * 2f;
        float tan = HalfHeightTan(aspect);
        return new Vector3(ndcX * tan * aspect, ndcY * tan, 1f);
    }

    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        if (Orthographic)
        {
            var origin = ScreenToWorldPoint(screenPoint, 0f);
            return new Ray(origin, Transform.Forward);
        }
        var direction = Vector3.Normalize(Transform.TransformDirection(LocalDirection(screenPoint)));
        return new Ray(Transform.Position, direction);
    }

    /// <summary>The world point under a screen point at a depth along the camera's forward axis.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screenPoint, float depth)
    {
        if (Orthographic)
        {
            var size = Screen;
            float halfHeight = OrthographicHalfHeight(size.X / size.Y);
            float halfWidth = halfHeight * size.X / size.Y;
            var local = new Vector3((screenPoint.X / size.X * 2f - 1f) * halfWidth, (1f - screenPoint.Y / size.Y * 2f) * halfHeight, depth);
            return Transform.Position + Transform.TransformDirection(local);
        }
        return Transform.Position + Transform.TransformDirection(LocalDirection(screenPoint) * depth);
    }

    /// <summary>Window pixels of a world point, and its depth in front of the camera (Z).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var size = Screen;
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float x, y;
        if (Orthographic)
        {
            float halfHeight = OrthographicHalfHeight(size.X / size.Y);
            float halfWidth = halfHeight * size.X / size.Y;
            x = local.X / halfWidth;
            y = local.Y / halfHeight;
        }
        else
        {
            float tan = HalfHeightTan(size.X / size.Y);
            float depth = MathF.Max(local.Z, 1e-5f);
            x = local.X / (depth * tan * size.X / size.Y);
            y = local.Y / (depth * tan);
        }
        return new Vector3((x + 1f) * 0.5f * size.X, (1f - y) * 0.5f * size.Y, local.Z);
    }
}
