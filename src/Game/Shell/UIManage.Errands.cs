using Household.Engine;

namespace Household.Game;

public sealed partial class UIManage
{
    /// <summary>The pause panel of level 59's hug; it needs a confirm of its own like the other three.</summary>
    public SceneObject panel4 = null!;

    public void ok15() => Resume(panel4);
}
