using System.Collections;
using System.Globalization;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A diner customer (tag "customer"): walks in from the left to its seat, shows its order in a
/// speech bubble, takes the plate, a side request and candy when they come within reach, pays
/// with a tip for the patience it had left, and walks off to the right.
/// </summary>
public sealed class CustomerController : Component
{
    /// <summary>
    /// The reaches are compared with a strict less-than, so an item at exactly this distance is
    /// still out of reach.
    /// </summary>
    const float DeliveryReach = 1f;
    const float CandyReach = 2f;
    const float SideRequestReach = 2f;
    static readonly Color InReach = new(0.5f, 0.5f, 0.5f);
    static readonly Quaternion IconTurn = EulerMath.FromEuler(90f, 180f, 0f);

    public float customerPatience = 30f;
    public int customerNeeds;
    public SceneObject positionDummy = null!;
    public bool showProductIngredientHelpers = true;
    public AudioClip orderIsOkSfx = null!;
    public AudioClip orderIsNotOkSfx = null!;
    public AudioClip receivedSomethingGoodSfx = null!;
    /// <summary>0 waiting, 1 at half patience or less, 2 paid, 3 refused.</summary>
    public Material[] customerMoods = Array.Empty<Material>();
    int moodIndex;
    public int mySeat;
    public Vector3 destination;
    SceneObject gameController = null!;
    SceneObject deliveryPlate = null!;
    public bool isCloseEnoughToDelivery;
    public bool isCloseEnoughToCandy;
    public bool isCloseEnoughToSideRequest;
    public Template[] availableProducts = Array.Empty<Template>();
    public Template[] availableIngredients = Array.Empty<Template>();
    public SceneObject[] helperIngredientDummies = Array.Empty<SceneObject>();
    public Template[] availableSideReqs = Array.Empty<Template>();
    string customerName = "";
    int productIngredients;
    int[] productIngredientsIDs = Array.Empty<int>();
    float currentCustomerPatience;
    bool isOnSeat;
    int customerSideReq;
    bool sideRequestIsFulfilled;
    bool mainOrderIsFulfilled;
    public SceneObject patienceBarFG = null!;
    public SceneObject patienceBarBG = null!;
    bool patienceBarSliderFlag;
    float creationTime;
    /// <summary>When the patience the tip is paid from began: the arrival, or the last candy.</summary>
    float patienceStartTime;
    bool isLeaving;
    public SceneObject requestBubble = null!;
    public Template money3dText = null!;
    /// <summary>Floating text over a customer handed the wrong plate.</summary>
    public Template? wrongOrderText;
    Vector3 startingPosition;
    SceneObject? productImage;
    readonly List<SceneObject> helperIngredients = new();
    SceneObject? sideReq;
    float speed = 3f;
    float timeVariance;
    float distanceToDelivery;
    float frameDistanceToDelivery;
    float distanceToCandy;
    float distanceToSideRequest;
    float frameDistanceToSideRequest;
    SceneObject? deliveryCandy;
    SceneObject? deliverySideRequest;

    ProductManager orderedProduct = null!;
    MeshRenderer look = null!;
    AudioSource source = null!;

    /// <summary>Whether the customer has reached its seat.</summary>
    public bool IsOnSeat => isOnSeat;

    /// <summary>The side request asked for, an index into <see cref="availableSideReqs"/>; -1 for none.</summary>
    public int SideRequest => customerSideReq;

    /// <summary>The plate content this customer accepts, bottom to top.</summary>
    public IReadOnlyList<int> ExpectedIngredients => productIngredientsIDs;

    /// <summary>The plate it wanted has come.</summary>
    public bool MainOrderServed => mainOrderIsFulfilled;

    /// <summary>The side request it asked for has come; true for a customer who asked for none.</summary>
    public bool SideRequestServed => customerSideReq == -1 || sideRequestIsFulfilled;

    /// <summary>Its main order was served and it has not paid yet: it still waits for its side request.</summary>
    public bool AwaitsPayment => mainOrderIsFulfilled && !isLeaving;

    /// <summary>Still to be served: not on its way out, paid or refused.</summary>
    public bool IsWaiting => !isLeaving;

    // Only a seated customer takes deliveries, so one walking in behind the counter never
    // catches what was dropped on the customer in front of it. A customer takes one plate and one
    // side request; once either is in, or once it is on its way out, it is no longer a place to
    // drop that kind of delivery.
    bool TakesDeliveries => isOnSeat && !isLeaving;
    bool WantsOrder => TakesDeliveries && !mainOrderIsFulfilled;
    bool WantsSideRequest => TakesDeliveries && customerSideReq != -1 && !sideRequestIsFulfilled;

    /// <summary>How far a drop point lies from this customer: from its body or its bubble, the nearer.</summary>
    public float DistanceTo(Vector3 point) =>
        MathF.Min(Vector3.Distance(Transform.Position, point), Vector3.Distance(requestBubble.Transform.Position, point));

    protected override void Awake()
    {
        look = GetComponent<MeshRenderer>()!;
        source = GetComponent<AudioSource>()!;

        requestBubble.SetActive(false);
        patienceBarFG.SetActive(false);
        patienceBarBG.SetActive(false);
        customerSideReq = -1;
        isCloseEnoughToDelivery = isCloseEnoughToCandy = isCloseEnoughToSideRequest = false;
        sideRequestIsFulfilled = mainOrderIsFulfilled = false;
        isOnSeat = false;
        currentCustomerPatience = customerPatience;
        moodIndex = 0;
        isLeaving = false;
        creationTime = patienceStartTime = GameClock.Time;
        startingPosition = Transform.Position;
        gameController = Find.WithTag("GameController")!;
        deliveryPlate = Find.WithTag("serverPlate")!;
        Init();
        StartCoroutine(goToSeat());
    }

    public void Init()
    {
        customerName = "Customer_" + GameRandom.Range(100, 10000).ToString(CultureInfo.InvariantCulture);
        SceneObject.Name = customerName;

        if (customerNeeds == 0)
        {
            if (Prefs.GetString(PrefKeys.GameMode) == MainGameController.Career)
            {
                int k = GameRandom.Range(0, Prefs.GetInt(PrefKeys.AvailableProducts));
                // Career products are stored counting from 1: a stored 3 becomes index 2. A stored
                // 0 becomes -1, which the range check below catches.
                customerNeeds = Prefs.GetInt(PrefKeys.CareerProduct(k)) - 1;
            }
            // A career record without a usable product (missing or damaged keys) must not stop the
            // shift: the customer then orders from the whole menu, as in free play.
            if (Prefs.GetString(PrefKeys.GameMode) != MainGameController.Career ||
                customerNeeds < 0 || customerNeeds >= availableProducts.Length)
                customerNeeds = GameRandom.Range(0, availableProducts.Length);
        }

        // About seven customers in ten also want a side request; for the others -1 marks that
        // there is none.
        if (GameRandom.Range(0f, 1f) > 0.3f) customerSideReq = GameRandom.Range(0, availableSideReqs.Length);
        else customerSideReq = -1;

        var product = availableProducts[customerNeeds];
        Log.Write(customerName + " would like a " + product.Name + " and can wait for " +
                  customerPatience.ToString(CultureInfo.InvariantCulture) + " seconds");
        if (customerSideReq != -1)
            Log.Write(customerName + " also likes a " + availableSideReqs[customerSideReq].Name);

        var anchor = positionDummy.Transform.Position;
        productImage = product.Instantiate(anchor, IconTurn);
        productImage.Name = "customerNeeds";
        productImage.Transform.LocalScale = new Vector3(0.18f, 0.1f, 0.13f);
        productImage.Transform.SetParent(requestBubble.Transform);

        if (customerSideReq != -1)
        {
            sideReq = availableSideReqs[customerSideReq].Instantiate(anchor + new Vector3(0f, -0.65f, 0f), EulerMath.FromEuler(0f, 180f, 0f));
            // Makes room in the bubble: the product icon moves up 0.4 while the side request hangs
            // 0.65 below the anchor.
            productImage.Transform.Position += new Vector3(0f, 0.4f, 0f);
            sideReq.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.001f);
            sideReq.Transform.SetParent(requestBubble.Transform);
            var mover = sideReq.GetComponent<SideRequestMover>()!;
            if (mover.beforeAfterMat.Length > 1) mover.setMaterial(mover.beforeAfterMat[1]);
            // This copy is only a picture in the bubble, so the component that would let it act as
            // a side-request item is switched off.
            mover.Enabled = false;
        }

        // The icon also carries the order's data. settle still reads the price from this
        // component, so the icon may be hidden before payment but not destroyed.
        orderedProduct = productImage.GetComponent<ProductManager>()!;
        productIngredients = orderedProduct.totalIngredients;
        productIngredientsIDs = orderedProduct.ingredientsIDs;

        for (int i = 0; i < productIngredients; i++)
        {
            // Converts an ID that counts from 1 into an index: ID 3 takes entry 2 of
            // availableIngredients.
            var icon = availableIngredients[productIngredientsIDs[i] - 1]
                .Instantiate(helperIngredientDummies[i].Transform.Position, IconTurn);
            icon.Tag = "ingIcon";
            icon.Name = "helperIngredient #" + i.ToString(CultureInfo.InvariantCulture);
            // Without this the icon would behave like a real ingredient.
            icon.GetComponent<ProductMover>()!.Enabled = false;
            icon.Transform.SetParent(requestBubble.Transform);
            if (!showProductIngredientHelpers)
            {
                // Turns off the renderers alone, inactive children included, so the icons still
                // exist and stay in the list but are not drawn.
                var renderers = new List<MeshRenderer>();
                icon.GetComponentsInChildren(renderers, includeInactive: true);
                foreach (var renderer in renderers) renderer.Enabled = false;
            }
            helperIngredients.Add(icon);
        }
    }

    public IEnumerator goToSeat()
    {
        // A random phase of up to one second keeps customers who walk in together from bobbing in
        // step.
        timeVariance = GameRandom.Range(0f, 1f);
        while (true)
        {
            var position = Transform.Position;
            position.X += GameClock.DeltaTime * speed;
            position.Y = startingPosition.Y - 0.25f + MathF.Sin((GameClock.Time + timeVariance) * 10f) * 0.125f;
            Transform.Position = position;
            if (position.X >= destination.X)
            {
                // The position is not snapped to the seat, so the customer may stop up to one
                // frame's step past it. The bubble and the mood updates begin only now.
                isOnSeat = true;
                patienceBarSliderFlag = true;
                requestBubble.SetActive(true);
                yield break;
            }
            yield return null;
        }
    }

    protected override void Update()
    {
        if (patienceBarSliderFlag) updateCustomerMood();
    }

    public void updateCustomerMood()
    {
        // Once the customer is leaving, the index is left alone, so the paid face (2) or the
        // refused face (3) stays until it is gone.
        if (!isLeaving) moodIndex = currentCustomerPatience <= customerPatience * 0.5f ? 1 : 0;
        look.Material = customerMoods[moodIndex];
    }

    // After every frame call, so a drop this frame meets the reach of the frame before.
    protected override void LateUpdate()
    {
        if (PlateController.canDeliverOrder) checkDistanceToDelivery();
        if (CandyController.canDeliverCandy) checkDistanceToCandy();
        if (SideRequestsController.canDeliverSideRequest && customerSideReq != -1) checkDistanceToSideRequest();
        // Plate and side request may arrive in either order; payment starts here when both are in.
        // Customers without a side request never set the first flag and are settled by
        // orderIsCorrect instead. The isLeaving check stops a second payment on later frames.
        if (sideRequestIsFulfilled && mainOrderIsFulfilled && !isLeaving) settle();
    }

    public void checkDistanceToDelivery()
    {
        var plate = deliveryPlate.Transform.Position;
        distanceToDelivery = Vector3.Distance(Transform.Position, plate);
        frameDistanceToDelivery = Vector3.Distance(requestBubble.Transform.Position, plate);
        // Either the body or the speech bubble may be near the plate. WantsOrder keeps a served or
        // leaving customer from being flagged.
        isCloseEnoughToDelivery = WantsOrder && (distanceToDelivery < DeliveryReach || frameDistanceToDelivery < DeliveryReach);
        tint(isCloseEnoughToDelivery);
    }

    public void checkDistanceToCandy()
    {
        if (deliveryCandy is null || deliveryCandy.IsDestroyed) deliveryCandy = Find.WithTag("deliveryCandy");
        if (deliveryCandy is null)
        {
            isCloseEnoughToCandy = false;
        }
        else
        {
            distanceToCandy = Vector3.Distance(Transform.Position, deliveryCandy.Transform.Position);
            isCloseEnoughToCandy = TakesDeliveries && distanceToCandy < CandyReach;
        }
        tint(isCloseEnoughToCandy);
    }

    public void checkDistanceToSideRequest()
    {
        if (deliverySideRequest is null || deliverySideRequest.IsDestroyed) deliverySideRequest = Find.WithTag("deliverySideRequest");
        if (deliverySideRequest is null)
        {
            isCloseEnoughToSideRequest = false;
        }
        else
        {
            var item = deliverySideRequest.Transform.Position;
            distanceToSideRequest = Vector3.Distance(Transform.Position, item);
            frameDistanceToSideRequest = Vector3.Distance(requestBubble.Transform.Position, item);
            // The same rule as for the plate, with a reach of 2: near the body or the bubble is
            // enough, but only while a side request is still open.
            isCloseEnoughToSideRequest = WantsSideRequest &&
                (distanceToSideRequest < SideRequestReach || frameDistanceToSideRequest < SideRequestReach);
        }
        tint(isCloseEnoughToSideRequest);
    }

    void tint(bool inReach) => look.Material.Color = inReach ? InReach : Color.White;

    public void receiveOrder(List<int> _getOrder)
    {
        if (!WantsOrder) return;
        if (_getOrder.SequenceEqual(productIngredientsIDs)) orderIsCorrect();
        else orderIsWrong();
    }

    /// <summary>The wrong plate is gone; the customer says so and keeps waiting for the right one.</summary>
    void orderIsWrong()
    {
        Log.Write(customerName + " got the wrong plate.");
        playSfx(orderIsNotOkSfx);
        FloatingMoney.Show(wrongOrderText, Transform.Position, DinerTexts.WrongOrder);
    }

    public void orderIsCorrect()
    {
        Log.Write("Order is correct.");
        // From here WantsOrder is false, so a second plate is ignored.
        mainOrderIsFulfilled = true;
        if (customerSideReq == -1)
        {
            settle();
        }
        else
        {
            // The customer stays for its side request, so only the served part of the bubble
            // disappears.
            productImage?.SetActive(false);
            foreach (var icon in helperIngredients) icon.SetActive(false);
            playSfx(receivedSomethingGoodSfx);
        }
        Log.Write("DonePhle" + MainGameController.customerDone.ToString(CultureInfo.InvariantCulture));
        // Counts the customer when its plate is accepted, which can be before it pays.
        MainGameController.customerDone++;
        Log.Write("DoneBad" + MainGameController.customerDone.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Sends the customer away unpaid. receiveSideRequest calls this for a wrong item, even if the
    /// main plate was already served.
    /// </summary>
    public void OrderIsIncorrect()
    {
        Log.Write("Order is not correct.");
        moodIndex = 3;
        playSfx(orderIsNotOkSfx);
        StartCoroutine(leave());
    }

    public void receiveSideRequest(int _ID)
    {
        Log.Write(Name + " received a side-request, ID: " + (_ID - 1).ToString(CultureInfo.InvariantCulture) +
                  " - Original request ID was: " + customerSideReq.ToString(CultureInfo.InvariantCulture));
        if (!WantsSideRequest) return;
        // The incoming ID counts from 1 and the stored request from 0, so ID 2 fulfils request 1.
        if (customerSideReq == _ID - 1)
        {
            sideReq?.SetActive(false);
            playSfx(receivedSomethingGoodSfx);
            // Payment is left to LateUpdate, which also checks that the plate has been served.
            sideRequestIsFulfilled = true;
        }
        else OrderIsIncorrect();
    }

    public void receiveCandy()
    {
        Log.Write(Name + " received a candy!");
        playSfx(receivedSomethingGoodSfx);
        fillCustomerPatience();
    }

    public void settle()
    {
        moodIndex = 2;
        // The tip is the patience left: counted from the arrival, or from the last candy, which
        // fills it again. A slow service earns no tip, but it never costs part of the price.
        int r = Math.Max(0, (int)Math.Round(customerPatience - (GameClock.Time - patienceStartTime), MidpointRounding.ToEven));
        int bonus = 0;
        if (Prefs.GetInt(PrefKeys.ShopItem(1)) == 1) bonus += 2;
        if (Prefs.GetInt(PrefKeys.ShopItem(2)) == 1) bonus += 5;
        if (Prefs.GetInt(PrefKeys.ShopItem(3)) == 1) bonus += 8;
        int amount = orderedProduct.price + r + bonus;
        MainGameController.totalMoneyMade += amount;
        FloatingMoney.Show(money3dText, Transform.Position, "+ $" + NumberText.Of(amount));
        Log.Write("FinalMoney: " + amount.ToString(CultureInfo.InvariantCulture));
        playSfx(orderIsOkSfx);
        StartCoroutine(leave());
    }

    public IEnumerator leave()
    {
        // A second call ends here, so the customer cannot walk off twice or free its seat twice.
        if (isLeaving) yield break;
        isLeaving = true;

        // The two animations run alongside this coroutine. The bar pops first, the bubble follows
        // after 0.3 seconds, and the walk begins 0.4 seconds after that.
        StartCoroutine(animate(0f, patienceBarBG, 0.7f, 0.8f));
        yield return Wait.Seconds(0.3f);
        StartCoroutine(animate(0f, requestBubble, 0.75f, 0.95f));
        yield return Wait.Seconds(0.4f);

        while (Transform.Position.X < 10f)
        {
            var position = Transform.Position;
            position.X += GameClock.DeltaTime * speed;
            position.Y = startingPosition.Y - 0.25f + MathF.Sin(GameClock.Time * 10f) * 0.125f;
            Transform.Position = position;
            if (position.X >= 10f)
            {
                // The seat stays taken until the customer reaches X 10, and it must be freed
                // before the object is destroyed.
                gameController.GetComponent<MainGameController>()!.availableSeatForCustomers[mySeat] = true;
                SceneManager.Destroy(SceneObject);
                // Ends the coroutine so that it does not touch the destroyed object on a later
                // frame.
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The bubble pop: a swell of the x scale, then a squeeze to nothing.</summary>
    public IEnumerator animate(float _time, SceneObject _go, float _in, float _out)
    {
        float t = 0f;
        // The swell takes about a tenth of a second. The loop ends only after t has passed 1, so
        // the last step sets exactly _out.
        while (t <= 1f)
        {
            t += GameClock.DeltaTime * 10f;
            setScaleX(_go, SmoothStep(_in, _out, t));
            yield return null;
        }
        // Goes on to the squeeze only if the swell reached its full size, which relies on
        // SmoothStep returning _out exactly.
        if (_go.Transform.LocalScale.X < _out) yield break;

        float r = 0f;
        while (r <= 1f)
        {
            r += GameClock.DeltaTime * 2f;
            setScaleX(_go, SmoothStep(_out, 0.01f, r));
            // The squeeze takes about half a second and ends at exactly 0.01, which triggers the
            // switch-off.
            if (_go.Transform.LocalScale.X <= 0.01f) _go.SetActive(false);
            yield return null;
        }
    }

    static void setScaleX(SceneObject go, float x)
    {
        var scale = go.Transform.LocalScale;
        go.Transform.LocalScale = new Vector3(x, scale.Y, scale.Z);
    }

    /// <summary>
    /// Eases from a to b with a slow start and end: from 0.7 to 0.8, t of 0.5 gives 0.75. Values of
    /// t outside 0 to 1 are clamped. At the end it returns b itself, because the formula could miss
    /// it by a rounding error and animate compares against it.
    /// </summary>
    static float SmoothStep(float a, float b, float t)
    {
        float s = Math.Clamp(t, 0f, 1f);
        return s >= 1f ? b : a + (b - a) * (3f * s * s - 2f * s * s * s);
    }

    public void fillCustomerPatience()
    {
        currentCustomerPatience = customerPatience;
        patienceStartTime = GameClock.Time;
        patienceBarFG.Transform.LocalScale = patienceBarFG.Transform.LocalScale with { X = 1f };
        patienceBarFG.Transform.LocalPosition = patienceBarFG.Transform.LocalPosition with { X = 0f };
    }

    public void playSfx(AudioClip _sfx)
    {
        source.Clip = _sfx;
        // A source that is still playing is not started again.
        if (!source.IsPlaying) source.Play();
    }
}
