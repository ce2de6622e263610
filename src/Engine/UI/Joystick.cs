using System.Numerics;

namespace Household.Engine;

/// <summary>
/// An on-screen stick: a press inside its rect grabs it, dragging away from the centre tilts
/// it up to its radius, a release centres it. <see cref="Horizontal"/> and <see cref="Vertical"/>
/// read -1 to 1 (up is positive).
/// </summary>
public sealed class Joystick : Component
{
    bool grabbed;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public Vector2 Direction => new(Horizontal, Vertical);
    public bool Grabbed => grabbed;

    protected internal override void Update()
    {
        var runtime = SceneObject.Scene.Runtime;
        var input = runtime.Input;
        var rect = GetComponent<UIRect>();
        if (rect is null) return;
        var screen = input.ScreenSize;
        if (input.MousePressed)
        {
            var hit = UiEvents.HitTest(runtime, input.MousePosition, screen);
            grabbed = hit is not null && hit.SceneObject.GetComponentInParent<Joystick>() == this;
        }
        if (!input.MouseHeld) grabbed = false;
        if (!grabbed)
        {
            Horizontal = Vertical = 0f;
            return;
        }
        var referenceSize = Canvas.ReferenceSize(screen);
        var center = rect.Center(referenceSize);
        float radius = MathF.Max(1f, rect.Resolve(referenceSize).Size.X * 0.5f);
        var offset = (Canvas.ScreenToReference(input.MousePosition, screen) - center) / radius;
        if (offset.LengthSquared() > 1f) offset = Vector2.Normalize(offset);
        Horizontal = offset.X;
        Vertical = -offset.Y;
    }

    protected internal override void OnDisable()
    {
        grabbed = false;
        Horizontal = Vertical = 0f;
    }
}
