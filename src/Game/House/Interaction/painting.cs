using Household.Engine;

namespace Household.Game;

/// <summary>A wall the mother paints: touched by the brush, it takes its new colour and the level is done.</summary>
// The scene data knows the component by this all-lower-case name.
#pragma warning disable CS8981
public sealed class painting : Component
#pragma warning restore CS8981
{
    const float DrySeconds = 2f;

    public Material materal = null!;
    public MeshRenderer rend = null!;

    protected override void Start()
    {
        rend = GetComponent<MeshRenderer>()!;
        rend.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("brush")) return;
        Log.Write("change the color");
        Invoke(nameof(changeColor), DrySeconds);
    }

    public void changeColor()
    {
        rend.Material = materal;
        // A painted level is won like any other: its star, its unlock, then the bonus screen.
        UIManage.instance!.Complete();
    }
}
