/*
 * Adds the locked look of a travel pack to the common level row. Create has the shared Build make
 * the row, then hangs the name, the cat picture and two price marks under its stateLock object.
 * SetLockedLook later fills those parts from a pack, comparing the price with the stored coins to
 * decide which mark shows. The two marks lie on the same spot, so exactly one of them may be
 * active at a time.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Game.Views.Ui;

/// <summary>
/// A travel pack's row; its locked look names the pack, shows its highest cat and its price, marked as affordable or
/// not by the player's coins (the price with group separators).
/// </summary>
public sealed class TravelLevelScrollViewItem : LevelScrollViewItemBase
{
    public BuyMark buyMarkOn { get; private set; } = null!;

    public BuyMark buyMarkOff { get; private set; } = null!;

    public UiLabel lblUnlockLevelName { get; private set; } = null!;

    public CatImageView lockCatImage { get; private set; } = null!;

    public static GameObject Create()
    {
        var row = Build<TravelLevelScrollViewItem>("TravelLevelRow");
        var locked = row.stateLock.Transform;
        row.lblUnlockLevelName = UiParts.Label(locked, "Name", string.Empty, new Vector2(20f, 34f), new Vector2(380f, 50f), 36, 2, header: true);
        row.lockCatImage = CatImageView.Create(locked, "LockCat", new Vector2(-140f, 0f), 80f, 2);
        row.lockCatImage.Silhouette = true;
        row.buyMarkOn = Mark(locked, "BuyOn", PillColor.Mint);
        row.buyMarkOff = Mark(locked, "BuyOff", PillColor.Grey);
        return row.GameObject;
    }

    protected override void SetLockedLook(TableLevelPack.Data pack)
    {
        // The comparison with the player's coins happens only here, so a change in coins shows
        // once the locked look is drawn again.
        SetBuyMarks(pack.UnlockValue);
        lblUnlockLevelName.Text = Localization.Get(pack.Title_L10);
        var cats = pack.GetCats();
        if (cats.Count > 0)
        {
            // Sorting ascending puts the highest cat last: 4, 9, 7 becomes 4, 7, 9 and the 9 is
            // shown. The count check above matters because cats[^1] throws on an empty list.
            cats.Sort();
            lockCatImage.Set(cats[^1]);
        }
    }

    private void SetBuyMarks(int price)
    {
        // Having exactly the price is enough: 500 coins afford a price of 500, 499 do not.
        var affordable = UserStorage.Coin >= price;
        buyMarkOn.root.SetActive(affordable);
        buyMarkOff.root.SetActive(!affordable);
        // "N0" drops decimals and groups digits in the player's culture, so 12500 reads "12,500"
        // in US English.
        var text = price.ToString("N0", CultureInfo.CurrentCulture);
        buyMarkOn.lblPrice.Text = text;
        buyMarkOff.lblPrice.Text = text;
    }

    private static BuyMark Mark(Transform parent, string name, PillColor color)
    {
        // The colour's enum name becomes part of the sprite path, Mint giving
        // "UI/Button/Pill_Mint", so renaming a PillColor member also changes which sprite is
        // requested.
        var back = UiParts.Sliced(parent, name, $"UI/Button/Pill_{color}", new Vector2(60f, -34f), new Vector2(200f, 60f), 2);
        UiParts.Sprite(back.Transform, "Coin", "UI/Icon/Coin", new Vector2(-62f, 2f), new Vector2(40f, 40f), 3);
        var price = UiParts.Label(back.Transform, "Price", string.Empty, new Vector2(20f, 2f), new Vector2(120f, 40f), 30, 3, header: true);
        price.Color = Engine.Color.White;
        return new BuyMark(back.GameObject, price);
    }

    /// <summary>A price mark: its root and its price label.</summary>
    public sealed record BuyMark(GameObject root, UiLabel lblPrice)
    {
        public void SetActive(bool active) => root.SetActive(active);
    }
}
