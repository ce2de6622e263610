using Household.Engine;

namespace Household.Game;

/// <summary>A tag-like component the skateboard level's scene data may carry; it has no behaviour.</summary>
public sealed class skateFailed : Component;
