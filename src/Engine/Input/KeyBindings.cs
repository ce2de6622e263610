namespace Household.Engine;

/// <summary>What a player may put on a key of their own choosing.</summary>
public enum KeyAction { WalkForward, WalkBack, WalkLeft, WalkRight, DriveOn, DriveBack, Pause, Confirm }

/// <summary>
/// The keys the player chose for walking, driving, pausing and confirming. The arrow keys keep
/// walking and driving whatever is chosen, and Space keeps confirming, so a player who loses
/// track of their keys can still reach the settings. The pause and confirm keys stand in for
/// Escape and Enter everywhere the game reads those.
/// </summary>
public static class KeyBindings
{
    public static readonly IReadOnlyDictionary<KeyAction, Key> Defaults = new Dictionary<KeyAction, Key>
    {
        [KeyAction.WalkForward] = Key.W, [KeyAction.WalkBack] = Key.S, [KeyAction.WalkLeft] = Key.A, [KeyAction.WalkRight] = Key.D,
        [KeyAction.DriveOn] = Key.W, [KeyAction.DriveBack] = Key.S, [KeyAction.Pause] = Key.Escape, [KeyAction.Confirm] = Key.Enter,
    };

    /// <summary>Keys a binding may not take: they already steer the focus or have fixed uses.</summary>
    static readonly HashSet<Key> Fixed = [Key.None, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Tab, Key.LeftShift, Key.F11];

    static readonly Dictionary<KeyAction, Key> bound = new(Defaults);

    static KeyBindings() => AppLifetime.Register(ResetToDefaults);

    public static Key Of(KeyAction action) => bound[action];

    public static bool CanBind(Key key) => !Fixed.Contains(key);

    /// <summary>
    /// Puts an action on a key. An action that held the key already takes the old key of this
    /// one, so no key does two things at once; walking and driving never happen together, so
    /// a walking key and a driving key may share.
    /// </summary>
    public static bool Bind(KeyAction action, Key key)
    {
        if (!CanBind(key)) return false;
        var old = bound[action];
        foreach (var other in Enum.GetValues<KeyAction>())
            if (other != action && bound[other] == key && Clashes(action, other)) bound[other] = old;
        bound[action] = key;
        return true;
    }

    public static void ResetToDefaults()
    {
        foreach (var (action, key) in Defaults) bound[action] = key;
    }

    static bool Clashes(KeyAction a, KeyAction b) => !(IsDriving(a) ^ IsDriving(b)) || IsShared(a) || IsShared(b);

    static bool IsDriving(KeyAction action) => action is KeyAction.DriveOn or KeyAction.DriveBack;

    /// <summary>Pausing and confirming work on foot and at the wheel alike.</summary>
    static bool IsShared(KeyAction action) => action is KeyAction.Pause or KeyAction.Confirm;

    /// <summary>
    /// Turns the keys held on the devices into the keys the game reads: the chosen pause and
    /// confirm keys read as Escape and Enter, and Escape and Enter themselves, once replaced, as nothing.
    /// </summary>
    internal static void Translate(HashSet<Key> held)
    {
        bool pause = held.Contains(bound[KeyAction.Pause]), confirm = held.Contains(bound[KeyAction.Confirm]);
        Replace(held, KeyAction.Pause, Key.Escape);
        Replace(held, KeyAction.Confirm, Key.Enter);
        if (pause) held.Add(Key.Escape);
        if (confirm) held.Add(Key.Enter);
    }

    static void Replace(HashSet<Key> held, KeyAction action, Key standsFor)
    {
        if (bound[action] == standsFor) return;
        held.Remove(standsFor);
        held.Remove(bound[action]);
    }
}
