using Household.Engine;

namespace Household.Game;

/// <summary>The props a character can carry or wear, by index; the level scripts switch them.</summary>
public sealed class PlayerController : Component
{
    public SceneObject[] objects = [];
}
