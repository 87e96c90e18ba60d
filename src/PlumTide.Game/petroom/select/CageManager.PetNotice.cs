/*
 * Shows one shared dialog with a picture, a message and a changing set of buttons. PetNotice
 * builds it once, and each public method fills it anew through OpenCatOverWindow, which resets the
 * picture and leaves only the closing button. Methods that need an outline or an offer set it
 * after that call, or the reset would wipe it out. SetCatOverWindow then decides which buttons
 * show and where they stand.
 */
using Luma.Android;

namespace PlumTide.PetRoom;

// The notice about pets: why something cannot be done, or how a kind is won.
public partial class CageManager
{
    private const float NoticeButtonWidth = 122;

    private Sprite noticePicture = null!;
    private SceneObject catOverBackButton = null!;
    private SceneObject selectButtonObject = null!;
    private SceneObject catBuyButtonObject = null!;
    private BuyDiamondButton diamondButton = null!;

    public void OpenCatOverWindow(string text)
    {
        (noticePicture.Name, noticePicture.Silhouette) = ("cat_face", false);
        // Called without offers, this hides what an earlier notice had offered.
        SetCatOverWindow();
        catOverWindow.text = text;
        catOverWindow.Open();
    }

    /// <summary>Tells how a kind is won, beside its outline.</summary>
    /// <param name="catBuyButtonActive">The kind is on sale.</param>
    public void DispCatOpenDescription(int catNo, string text, bool catBuyButtonActive)
    {
        // This resets the picture and the buttons, so the outline and the offers have to follow
        // it.
        OpenCatOverWindow(text);
        (noticePicture.Name, noticePicture.Silhouette) = (CatManager.GetImageName(catNo, 1), true);
        // Each offer that does not apply is passed as null and stays hidden. UpdateDiamondButton
        // also sets the item to be sold, so it has to run before the player can press the button.
        if (catBuyButtonActive)
            SetCatOverWindow(
                catNo == MainManager.StorePet ? catBuyButtonObject : null,
                UpdateDiamondButton(catNo) ? diamondButton.Object : null
            );
    }

    public void BabyCatMaxOpenDescription(string text)
    {
        OpenCatOverWindow(text);
        // The button that leads to the list is offered only while the list is not already showing.
        if (!catSelectWindow.catSelectWindow.GetWindowActiveInHierarchy())
            SetCatOverWindow(selectButtonObject);
    }

    /// <summary>Lines these buttons up beside the one that closes, and hides the others.</summary>
    private void SetCatOverWindow(params SceneObject?[] offers)
    {
        foreach (var offer in new[] { catBuyButtonObject, diamondButton.Object, selectButtonObject })
            offer.SetActive(offers.Contains(offer));
        // OfType drops the null offers, so they take up no place in the row.
        SceneObject[] shown = [catOverBackButton, .. offers.OfType<SceneObject>()];
        // Places are centred on zero. Three buttons stand 128 apart at -128, 0 and 128, which
        // fills the box of 3 * 122 + 12 = 378. Two stand a quarter of BodyWidth to either side,
        // and a single one stands at 0.
        float step = shown.Length > 2 ? NoticeButtonWidth + 6 : BodyWidth / 2f;
        foreach (var (place, button) in shown.Index())
            button.X = (place - (shown.Length - 1) / 2f) * step;
    }

    /// <summary>Has the diamond button sell a kind. False when the catalogue does not offer it to this player.</summary>
    private bool UpdateDiamondButton(int catNo)
    {
        // The index of the row found becomes the item type below, so itemList must keep the order
        // of the ItemType values. The first row that meets all four conditions wins.
        int offer = BuyDiamondButton.itemList.FindIndex(row =>
            row.category == BuyDiamondWindow.Category.Cat
            && row.addNum == catNo
            && header.CheckLevel(row.unlockLevel, window: false)
            && TrainingLevelManager.ChangeLevelNum() >= row.unlockTrainingLevel
        );
        // Without a match the index is -1. The button then keeps its former item, and the caller
        // hides it.
        if (offer >= 0)
            diamondButton.itemType = (BuyDiamondButton.ItemType)offer;
        return offer >= 0;
    }

    private SceneObject PetNotice()
    {
        var buttons = Box(
            3 * NoticeButtonWidth + 12,
            58,
            Button("kit.close", Tone.Quiet, width: NoticeButtonWidth).ClosesDialog().Keep(out catOverBackButton),
            StoreKit
                .PriceFace(out var valueLabel, NoticeButtonWidth, 58, Tone.Shop)
                .Pressable("Store Pet")
                .Bills(BillingProductId.cat22)
                .ClosesDialog()
                .Keep(out catBuyButtonObject),
            ShopKit
                .BuyButton(BuyDiamondButton.ItemType.Cat1, NoticeButtonWidth)
                .Named("Buy Pet")
                .ClosesDialog()
                .OnBought(Call(catSelectWindow, nameof(CatSelectWindow.ReloadScene)))
                .Keep(out diamondButton),
            Button("306", Tone.Go, Call(this, nameof(OpenCatSelectWindow))).ClosesDialog().Keep(out selectButtonObject)
        );
        valueLabel.Text = StoreKit.SmallPrice;
        var message = Row(
            Well(108, 108, Icon("", 92).Keep(out noticePicture)),
            Text(size: 18, width: 250, lines: 5).Keep(out Label words)
        );
        // The dialog can't be closed from its frame, and the back key presses the closing button
        // instead. That is why SetCatOverWindow puts this button in every row.
        return Dialog(null, Column(16, message, buttons), closable: false)
            .BackPresses(catOverBackButton)
            .Set<MessageWindow>(window => window.textMesh = words)
            .Keep(out catOverWindow);
    }
}
