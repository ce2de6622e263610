using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// An ingredient dispenser on the counter: a tap on it hands the player a fresh ingredient,
/// ready for the plate or raw for the grill. Its class also holds the hand lock: one thing in
/// hand at a time, cleared by every dispenser as soon as the pointer is let go.
/// </summary>
public sealed class IngredientsController : Component
{
    public static bool itemIsInHand;

    static IngredientsController() => AppLifetime.Register(() => itemIsInHand = false);

    static readonly Vector3 ItemScale = new(0.17f, 0.01f, 0.135f);
    static readonly Quaternion ItemTurn = EulerMath.FromEuler(90f, 180f, 0f);

    public Template[] ingredientsArray = [];
    public int factoryID;
    public bool needsProcess;
    public AudioClip? itemPick;

    float delayTime;
    bool canCreate = true;
    AudioSource? source;

    protected override void Awake()
    {
        delayTime = 1f;
        itemIsInHand = false;
        source = GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        managePlayerDrag();
        if (RestaurantPointer.Released) itemIsInHand = false;
    }

    void managePlayerDrag()
    {
        if (itemIsInHand || !RestaurantPointer.Picks("ingredient", Name)) return;
        if (needsProcess) createRawIngredient();
        else createIngredient();
    }

    void createIngredient()
    {
        if (!canCreate || MainGameController.gameIsFinished || MainGameController.deliveryQueueIsFull) return;
        var item = Dispense("deliveryQueueItem", "");
        var collider = item.GetComponent<BoxCollider>();
        if (collider is not null) collider.Enabled = false;
        Hand(item, raw: false);
    }

    void createRawIngredient()
    {
        if (!canCreate || MainGameController.gameIsFinished) return;
        Hand(Dispense("rawIngredient", "-RAW"), raw: true);
    }

    SceneObject Dispense(string tag, string suffix)
    {
        canCreate = false;
        itemIsInHand = true;
        var template = ingredientsArray[factoryID - 1];
        var item = template.Instantiate(Transform.Position + new Vector3(0f, 0f, -1f), ItemTurn);
        item.Name = template.Name + suffix;
        item.Tag = tag;
        return item;
    }

    void Hand(SceneObject item, bool raw)
    {
        var mover = item.GetComponent<ProductMover>()!;
        mover.factoryID = factoryID;
        mover.needsProcess = raw;
        item.Transform.LocalScale = ItemScale;
        playSfx(itemPick);
        StartCoroutine(reactivate());
    }

    IEnumerator reactivate()
    {
        yield return Wait.Seconds(delayTime);
        canCreate = true;
    }

    public void playSfx(AudioClip? _sfx) => StationLook.PlayIfIdle(source, _sfx);
}
