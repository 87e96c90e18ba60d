/*
 * Shows one present as a row and claims it when its button is pressed. OnClick records the claim
 * through the box, marks the present as asked for and sends the request. The answer leads to
 * Receive, which grants the prize and redraws the list, or to Fail, which lets the present be
 * claimed again. The getFlag and asked marks sit on the present that row and box share, and either
 * one stops another claim.
 */
using Lumaris.Web.Json;
using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

/// <summary>One row of the present box.</summary>
public sealed class GiftIndex(GiftWinodw box) : Component
{
    private GiftWinodw.Data.Present? present;
    private RewardIcon icon = null!;
    private Label textLabel = null!;
    private Label timeLabel = null!;
    private SceneObject getButton = null!;
    private SceneObject stamp = null!;

    public void Show(GiftWinodw.Data.Present shown, bool history)
    {
        present = shown;
        textLabel.Text = shown.userMessage ?? "";
        timeLabel.Text = (history ? shown.presentGetTime : shown.insertDatetime) ?? "";
        icon.Show((Kind)shown.presentType, shown.elementId, shown.elementVolume);
        // A row without an amount was damaged on the way: the present stays with the server for a later list.
        bool known = icon.sprite.Name.Length > 0 && shown.elementVolume > 0;
        if (!known)
            BuyDiamondWindow.NotSupport(icon.sprite, textLabel);
        icon.Object.Opacity = shown.getFlag ? 0.45f : 1;
        getButton.SetActive(known && !shown.getFlag);
        stamp.SetActive(shown.getFlag);
    }

    public void OnClick()
    {
        // The pattern also fails on null, so a press before the first Show does nothing.
        if (present is not { getFlag: false, asked: false } wanted)
            return;
        // Checked before anything is recorded or sent. With a capacity of 5, a player who has 5 of
        // this cat is refused here and the present stays as it was.
        var save = SaveData.instance;
        if (
            (Kind)wanted.presentType == Kind.Cat
            && save.oRMAccess.GetCatTypeNum(wanted.elementId).Count >= save.data.catTypecapacityCurrent
        )
        {
            Explain("presents.tooMany");
            return;
        }
        // Recorded in the save before the request leaves. If that save throws, asked is still
        // false and nothing has been sent.
        GiftWinodw.Ask(wanted);
        wanted.asked = true;
        // The callbacks hold wanted and not the field, because Show may have given this row
        // another present by the time the answer comes.
        GameApi.Send(
            URL.RequestPresentItem,
            _ => Receive(wanted),
            request => Fail(wanted, request.Refused),
            (Post.PresentId, wanted.id)
        );
    }

    protected override void Compose() =>
        Object.Add(
            Card(388, 98),
            Well(72, 72, ShopKit.Reward(56).Keep(out icon)).At(-147, 2),
            PlayerText(16, 186, lines: 2).AlignedLeft().At(-102, 14).Keep(out textLabel),
            PlayerText(14, 186).Tinted(Theme.SoftInk).AlignedLeft().At(-102, -25).Keep(out timeLabel),
            getButton = Button("302", Tone.Go, Call(this, nameof(OnClick)), 98, 48).At(136, 1),
            stamp = Icon("get_stamp", 60).At(136, 2)
        );

    // The server has struck the present off, so it is granted even if the box has gone meanwhile.
    private void Receive(GiftWinodw.Data.Present taken)
    {
        GiftWinodw.Receive(
            taken,
            () =>
                BuyDiamondWindow.GetItem(
                    (Kind)taken.presentType,
                    taken.elementId,
                    taken.elementVolume,
                    scale: 0,
                    reloadScene: true
                )
        );
        MainManager.PlaySound(MainManager.SoundType.GetDiamond);
        if (!this.Exists())
            return;
        // The redraw comes first: getFlag is set by now, and Show turns the stamp on from it.
        box.CreateIndex();
        Tween.ScaleTo(stamp.Scaled(2), 1, 0.3f).Eased(Ease.OutBounce);
    }

    private void Fail(GiftWinodw.Data.Present wanted, bool refused)
    {
        // Pressing again is possible from here on. After a refusal the record goes too, or GetList
        // would add the present to the next list; after any other failure the record stays.
        wanted.asked = false;
        if (refused)
            GiftWinodw.Forget(wanted);
        if (this.Exists())
            Explain("presents.failed");
    }

    private void Explain(string key)
    {
        box.errorWindow.text = LocalizationCustom.Get(key);
        box.errorWindow.Open();
    }
}
