using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The candy jar: a tap hands the player a candy to cheer up a waiting customer. Once the jar is
/// empty it dims and offers five more for the shift's money.
/// </summary>
public sealed class CandyController : Component
{
    public static bool canDeliverCandy;
    public static int availableCandy = 5;

    static CandyController() => AppLifetime.Register(() => (canDeliverCandy, availableCandy) = (false, 5));

    const int CandiesPerPurchase = 5;
    static readonly Quaternion CandyTurn = EulerMath.FromEuler(180f, 180f, 0f);
    static readonly Vector3 CandyScale = new(1.3f, 1.3f, 0.001f);
    // Up and to the left of the jar, in front of it: the jar stands near the right edge of the
    // view, and the text grows to twice its size as it rises.
    static readonly Vector3 PriceTagOffset = new(-1.6f, 1.4f, -0.8f);

    public int candyPrice = 20;
    public Template? candyGO;
    public SceneObject? ingameCandyIcon;
    public TextLabel3D? availableCandyText;
    public SceneObject? buyMoreCandyBtn;
    public Template? moneyText;
    public AudioClip? itemPick, checkout;

    float delayTime = 0.25f;
    bool canCreate;
    bool canBuyCandy;
    AudioSource? source;
    int shownCandy = -1;

    int PurchaseCost => candyPrice * CandiesPerPurchase;

    protected override void Awake()
    {
        canDeliverCandy = false;
        canCreate = true;
        canBuyCandy = false;
        availableCandy = 5;
        source = GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        if (!MainGameController.canUseCandy) SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        managePlayerDrag();
        updateAvailableCandies();
        bool stocked = availableCandy >= 1;
        if (ingameCandyIcon is not null) StationLook.SetAlpha(ingameCandyIcon, stocked ? 1f : 0.5f);
        canBuyCandy = !stocked;
    }

    void managePlayerDrag()
    {
        var picked = RestaurantPointer.Pick();
        if (picked is null) return;
        if (picked.Tag == "candy" && !IngredientsController.itemIsInHand && availableCandy >= 1) createCandy();
        // A purchase is only open to a shift that can pay for all of it.
        else if (picked.Tag == "buyMoreCandy" && MainGameController.totalMoneyMade >= PurchaseCost) BuyCandy();
    }

    void BuyCandy()
    {
        Log.Write("Bought 5 candy!");
        availableCandy += CandiesPerPurchase;
        MainGameController.totalMoneyMade -= PurchaseCost;
        playSfx(checkout);
        FloatingMoney.ShowAt(moneyText, Transform.Position + PriceTagOffset, "-$" + NumberText.Of(PurchaseCost));
    }

    // The label is rewritten only when the stock changes, so a frame makes no garbage.
    void updateAvailableCandies()
    {
        if (availableCandyText is not null && shownCandy != availableCandy)
        {
            shownCandy = availableCandy;
            availableCandyText.Text = "x" + CounterText.Of(availableCandy);
        }
        buyMoreCandyBtn?.SetActive(canBuyCandy);
    }

    void createCandy()
    {
        if (!canCreate || MainGameController.gameIsFinished || candyGO is null) return;
        var candy = candyGO.Instantiate(Transform.Position + new Vector3(0f, 0f, -1f), CandyTurn);
        candy.Name = "DeliveryCandy";
        candy.Tag = "deliveryCandy";
        canDeliverCandy = true;
        var collider = candy.GetComponent<BoxCollider>();
        if (collider is not null) collider.Enabled = false;
        candy.Transform.LocalScale = CandyScale;
        playSfx(itemPick);
        canCreate = false;
        IngredientsController.itemIsInHand = true;
        StartCoroutine(reactivate());
    }

    IEnumerator reactivate()
    {
        yield return Wait.Seconds(delayTime);
        canCreate = true;
    }

    public void playSfx(AudioClip? _sfx) => StationLook.PlayIfIdle(source, _sfx);
}
