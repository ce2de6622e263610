/*
 * Opens and closes the bin's lid by swapping its texture as the plate is carried around. While
 * PlateController allows a delivery, Update measures the distance to the plate, publishes the
 * result in isCloseEnoughToTrashbin and passes it to updateDoorState.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The trash bin: its lid opens while the plate or a burnt ingredient comes near it.</summary>
public sealed class TrashBinController : Component
{
    public AudioClip? deleteSfx;
    /// <summary>
    /// Index 0 is the closed picture and index 1 the open one; with fewer than two, the lid's
    /// texture is left alone.
    /// </summary>
    public string[] state = [];
    public bool isCloseEnoughToTrashbin;

    SceneObject? deliveryPlate;
    float myDistance;
    AudioSource? source;

    protected override void Awake()
    {
        deliveryPlate = Find.WithTag("serverPlate");
        isCloseEnoughToTrashbin = false;
        source = GetComponent<AudioSource>();
        updateDoorState(0);
    }

    protected override void Update()
    {
        if (PlateController.canDeliverOrder) checkDistanceToDelivery();
    }

    void checkDistanceToDelivery()
    {
        if (deliveryPlate is null) return;
        myDistance = Vector3.Distance(Transform.Position, deliveryPlate.Transform.Position);
        // Strictly under 2 units counts as near: 1.9 opens the lid, 2 closes it.
        isCloseEnoughToTrashbin = myDistance < 2f;
        updateDoorState(isCloseEnoughToTrashbin ? 1 : 0);
    }

    public void updateDoorState(int _state)
    {
        var renderer = StationLook.RendererOf(SceneObject);
        if (renderer is null || state.Length < 2) return;
        renderer.Material.Texture = _state == 1 ? state[1] : state[0];
    }

    /// <summary>True while the bin shows its open lid.</summary>
    public bool IsOpen => state.Length >= 2 && StationLook.RendererOf(SceneObject)?.Material.Texture == state[1];

    public void playSfx(AudioClip? _sfx) => StationLook.PlayIfIdle(source, _sfx);
}
