using Household.Engine;

namespace Household.Game;

/// <summary>
/// The goal of a driving-licence test: the car reaching it puts the licence result panel up and
/// its driving controls away. The panel's buttons end the level, with or without the panel.
/// </summary>
public abstract class LicenceGoal : Component
{
    public SceneObject LiscenseFinal = null!;
    public UIManage uiManage = null!;

    /// <summary>The controls of the car this goal's test is driven in.</summary>
    protected abstract SceneObject CarCanvas { get; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.Collider.SceneObject.CompareTag("car")) return;
        LiscenseFinal.SetActive(true);
        CarCanvas.SetActive(false);
    }

    public void skip()
    {
        LiscenseFinal.SetActive(false);
        uiManage.Complete();
    }

    public void Complete()
    {
        LiscenseFinal.SetActive(true);
        uiManage.Complete();
    }
}

/// <summary>The licence goal driven with the car controls of <see cref="carCanvasLevel10"/>.</summary>
public sealed class LisceneComplete : LicenceGoal
{
    public SceneObject carCanvasLevel10 = null!;
    protected override SceneObject CarCanvas => carCanvasLevel10;
}

/// <summary>The licence goal driven with the car controls of <see cref="carCanvasLevel2"/>.</summary>
public sealed class LisceneLevel1Complete : LicenceGoal
{
    public SceneObject carCanvasLevel2 = null!;
    protected override SceneObject CarCanvas => carCanvasLevel2;
}

/// <summary>The licence goal driven with the car controls of <see cref="carCanvasLevel9"/>.</summary>
public sealed class LisceneLevel2Complete : LicenceGoal
{
    public SceneObject carCanvasLevel9 = null!;
    protected override SceneObject CarCanvas => carCanvasLevel9;
}
