namespace Household.Engine;

/// <summary>
/// A whole number from <see cref="Min"/> to <see cref="Max"/> on a track: held down with the
/// pointer it follows the pointer across, and while it has the keyboard or pad focus the left
/// and right keys step it by <see cref="Step"/>. Its object carries the track's button, so it
/// takes the focus and the pointer like any button; <see cref="Fill"/> shows the value.
/// </summary>
public sealed class Slider : Component
{
    int value;

    public int Min { get; set; }
    public int Max { get; set; } = 100;
    public int Step { get; set; } = 10;
    public UIImage? Fill { get; set; }
    /// <summary>Called with the new value whenever the player moves it.</summary>
    public Action<int>? Changed { get; set; }

    public int Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, Min, Max);
            if (Fill is not null) Fill.FillAmount = Max > Min ? (this.value - Min) / (float)(Max - Min) : 0f;
        }
    }

    /// <summary>Steps the value by whole steps and tells the listener, as the arrow keys do.</summary>
    public void Nudge(int steps) => Move(value + steps * Step);

    protected internal override void Update()
    {
        if (GetComponent<Button>() is not { Held: true } || GetComponent<UIRect>() is not { } rect) return;
        var screen = Input.ScreenSize;
        var referenceSize = Canvas.ReferenceSize(screen);
        var (min, size) = rect.Resolve(referenceSize);
        float share = (Canvas.ScreenToReference(Input.MousePosition, screen).X - min.X) / MathF.Max(1f, size.X);
        Move(Min + (int)MathF.Round(Math.Clamp(share, 0f, 1f) * (Max - Min)));
    }

    void Move(int wanted)
    {
        int before = value;
        Value = wanted;
        if (value != before) Changed?.Invoke(value);
    }
}
