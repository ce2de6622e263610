namespace Household.Engine;

/// <summary>The keys the game and its scripts name.</summary>
public enum Key
{
    None, Escape, Enter, Space, Backspace, Tab,
    Up, Down, Left, Right,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    LeftShift, LeftControl, F11,
}
