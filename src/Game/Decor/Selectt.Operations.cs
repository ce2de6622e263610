/*
 * Gives each of the 29 catalogue categories three entry points that do no work of their own but
 * pass a fixed category number, 0 to 28, to Show, Choose or BuyCheck. The number is the only link
 * between a button and its category, so all three methods of a group must use the same one. The
 * method names follow no single pattern and cannot be worked out from the category.
 */
namespace Household.Game;

/// <summary>The operations the catalogue's buttons call by name, one show, choose and buy check per category.</summary>
public sealed partial class Selectt
{
    /// <summary>
    /// Since buttons reach these methods by name, a rename here has to be matched wherever the name
    /// is written, and a compiler would not notice a mismatch held in text.
    /// </summary>
    public void TableSelection() => Show(0);
    /// <summary>
    /// The style number is handed on as it arrives; only the category is fixed here.
    /// </summary>
    public void table1Callback(int style) => Choose(0, style);
    /// <summary>
    /// Takes no style, so the check has to rely on what is already known for the category.
    /// </summary>
    public void buyButtonClick() => BuyCheck(0);

    /// <summary>
    /// Three separate categories deal with floors: this one is 1, floorkids is 20 and DiningFloor
    /// is 28. Take care not to mix up their numbers.
    /// </summary>
    public void floorSelection() => Show(1);
    public void floorCallback(int style) => Choose(1, style);
    public void buyButtonFloorClick() => BuyCheck(1);

    public void wallSelection() => Show(2);
    public void WallCallback(int style) => Choose(2, style);
    public void buyButtonWallClick() => BuyCheck(2);

    public void rugSelection() => Show(3);
    public void rugCallback(int style) => Choose(3, style);
    public void buyButtonRugClick() => BuyCheck(3);

    public void SofaSelection() => Show(4);
    public void SofaCallback(int style) => Choose(4, style);
    public void buyButtonSofaClick() => BuyCheck(4);

    public void TvSelection() => Show(5);
    public void TvCallback(int style) => Choose(5, style);
    public void buyButtonTvClick() => BuyCheck(5);

    public void lampSelection() => Show(6);
    public void lampCallback(int style) => Choose(6, style);
    public void buyButtonlampClick() => BuyCheck(6);

    public void clockSelection() => Show(7);
    /// <summary>
    /// The digit belongs to the method's name, as in table1Callback, and does not limit it to one
    /// style; the style still comes in as the argument.
    /// </summary>
    public void clock1Callback(int style) => Choose(7, style);
    public void buyButtonclockClick() => BuyCheck(7);

    public void chairSelection() => Show(8);
    public void chairCallback(int style) => Choose(8, style);
    public void buyButtonchairClick() => BuyCheck(8);

    public void catSelection() => Show(9);
    public void catCallback(int style) => Choose(9, style);
    public void buyButtoncatClick() => BuyCheck(9);

    public void plantSelection() => Show(10);
    public void plantCallback(int style) => Choose(10, style);
    public void buyButtonPlantClick() => BuyCheck(10);

    public void paintingSelection() => Show(11);
    public void paintCallback(int style) => Choose(11, style);
    public void buyButtonPaintClick() => BuyCheck(11);

    public void cakeSelection() => Show(12);
    public void cakeCallback(int style) => Choose(12, style);
    public void buyButtoncakeClick() => BuyCheck(12);

    /// <summary>
    /// A category of its own, 13, apart from chair at 8. The plantnew and catnew groups likewise
    /// have their own numbers, 14 and 15, beside plant at 10 and cat at 9.
    /// </summary>
    public void chairnewSelection() => Show(13);
    public void chairnewCallback(int style) => Choose(13, style);
    public void buyButtonchairnewClick() => BuyCheck(13);

    public void plantnewSelection() => Show(14);
    public void plantnewCallback(int style) => Choose(14, style);
    public void buyButtonplantnewClick() => BuyCheck(14);

    public void catnewSelection() => Show(15);
    public void catnewCallback(int style) => Choose(15, style);
    public void buyButtoncatnewClick() => BuyCheck(15);

    public void rackSelection() => Show(16);
    public void rackCallback(int style) => Choose(16, style);
    public void buyButtonrackClick() => BuyCheck(16);

    public void booktableSelection() => Show(17);
    public void booktableCallback(int style) => Choose(17, style);
    public void buyButtonbooktableClick() => BuyCheck(17);

    public void bagSelection() => Show(18);
    public void bagCallback(int style) => Choose(18, style);
    public void buyButtonbagClick() => BuyCheck(18);

    public void benchSelection() => Show(19);
    public void benchCallback(int style) => Choose(19, style);
    public void buyButtonbenchClick() => BuyCheck(19);

    public void floorkidsSelection() => Show(20);
    public void floorkidsCallback(int style) => Choose(20, style);
    public void buyButtonfloorkidsClick() => BuyCheck(20);

    public void paintkidsSelection() => Show(21);
    public void paintkidsCallback(int style) => Choose(21, style);
    public void buyButtonpaintkidsClick() => BuyCheck(21);

    public void toysSelection() => Show(22);
    public void toysCallback(int style) => Choose(22, style);
    /// <summary>
    /// The name has toy where its two neighbours have toys; the category is 22 in all three.
    /// </summary>
    public void buyButtontoyClick() => BuyCheck(22);

    public void fruitSelection() => Show(23);
    public void fruitCallback(int style) => Choose(23, style);
    public void buyButtonfruitClick() => BuyCheck(23);

    public void swingSelection() => Show(24);
    public void swingCallback(int style) => Choose(24, style);
    public void buyButtonSwingClick() => BuyCheck(24);

    public void TerraceSelection() => Show(25);
    public void TerraceCallback(int style) => Choose(25, style);
    /// <summary>
    /// The spelling is part of the name a button has to give, so keep it in step with the callers.
    /// </summary>
    public void buyButtonTeeraceClick() => BuyCheck(25);

    public void PotSelection() => Show(26);
    public void potCallback(int style) => Choose(26, style);
    public void buyButtonPotsClick() => BuyCheck(26);

    public void sheetSelection() => Show(27);
    public void sheetCallback(int style) => Choose(27, style);
    public void buyButtonpsheetClick() => BuyCheck(27);

    /// <summary>
    /// The highest number in use. A new category would take 29 and need its own three methods,
    /// along with whatever Show, Choose and BuyCheck look up by that number.
    /// </summary>
    public void DiningFloorSelection() => Show(28);
    public void diningFloorCallback(int style) => Choose(28, style);
    public void buyButtonDiningFloorClick() => BuyCheck(28);
}
