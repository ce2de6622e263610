using Household.Engine;

namespace Household.Game;

/// <summary>Shows the trash bin's open or closed lid, following the picture its bin shows.</summary>
public sealed class TrashLidView : Component
{
    public const string ClosedTexture = "lid-closed";
    public const string OpenTexture = "lid-open";

    public SceneObject? closedLid, openLid;

    TrashBinController? bin;

    protected override void Awake() => bin = GetComponent<TrashBinController>();

    protected override void LateUpdate()
    {
        bool open = bin is not null && bin.IsOpen;
        closedLid?.SetActive(!open);
        openLid?.SetActive(open);
    }
}
