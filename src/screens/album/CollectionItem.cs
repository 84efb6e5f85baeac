/*
 * Turns a CollectionData record into what one place on a shelf displays. SetData redraws the state
 * through ApplyState on each call, but changes the cushion and plays the pop-in only when the
 * memory itself changes. Taps leave through the record's own delegates: the claim button runs
 * claim, and Show hands the current record to showItem.
 */
namespace Bingo.Album;

/// <summary>One memory on a shelf: its picture on a cushion, and what the player can do with it now.</summary>
public sealed partial class CollectionItem : Widget
{
    private const float ClaimHazeAlpha = 0.5f;

    /// <summary>
    /// Null until the first SetData, so the first memory pops in.
    /// </summary>
    private string? itemId;
    private Action<CollectionData>? showItem;

    public enum State
    {
        Locked,
        CollectingStar,
        ReadyToClaim,
        Claimed,
    }

    public CollectionData? record { get; private set; }

    /// <param name="starsToward">How many stars the player has toward this memory, and what it costs.</param>
    public void SetData(CollectionData data, (int Have, int Cost) starsToward)
    {
        // Comes before the id check because a reload can bring the same memory in a new state,
        // such as ReadyToClaim turned Claimed, which must redraw without popping in again.
        ApplyState(data, starsToward);
        record = data;
        if (data.itemId == itemId)
            return;
        (showItem, itemId) = (data.showItem, data.itemId);
        cushion.Sprite = cushionSprs[data.isSpecial ? 1 : 0];
        Scale = Vector2.Zero;
        this.ScaleTo(1, 0.3f, Ease.OutBack).Delayed(0.3f);
    }

    private void ApplyState(CollectionData data, (int Have, int Cost) starsToward)
    {
        // Items are refilled, so what an earlier state left on is cleared first; each case then
        // turns on only what it needs.
        showButton.Active = data.itemState == State.Claimed;
        (starGroup.Active, notReady.Active, claimButton.Active, questionMark.Active) = (
            false,
            false,
            false,
            false
        );
        (itemImage.Color, itemImage.Shade) = (Color.White, Shade.None);
        Name = $"Memory {data.season + 1}.{data.index + 1}";

        switch (data.itemState)
        {
            case State.Locked:
                (itemImage.Sprite, itemImage.Position, itemImage.Rotation) = (placeholder, new(0, 14), 0);
                // Position, tilt and size are reset as well, since SetItem may have left another
                // picture's values.
                itemImage.Size = new(AlbumPictures.ShelfSize);
                break;
            case State.CollectingStar:
                SetHazed(data.itemData);
                notReady.Active = true;
                starCount.Value = $"{starsToward.Have}/{starsToward.Cost}";
                // The cast keeps the fraction: 3 stars of 4 fill 0.75, where whole-number division
                // would give 0.
                starBar.FillAmount = (float)starsToward.Have / starsToward.Cost;
                break;
            case State.ReadyToClaim:
                SetHazed(data.itemData);
                // Shows the cost on both sides, so a surplus never reads as 12/10.
                starCount.Value = $"{starsToward.Cost}/{starsToward.Cost}";
                starBar.FillAmount = 1;
                claimButton.Active = true;
                claimButton.OnClick = data.claim;
                break;
            case State.Claimed:
                SetItem(data.itemData);
                break;
        }
    }

    private void SetHazed(ItemData item)
    {
        // ApplyState resets the shade before this runs; after it, the reset would uncover the
        // picture.
        SetItem(item);
        (itemImage.Shade, itemImage.Alpha) = (Shade.Silhouette, ClaimHazeAlpha);
        (questionMark.Active, starGroup.Active) = (true, true);
    }

    private void SetItem(ItemData item)
    {
        itemImage.Sprite = item.itemSpr;
        itemImage.Position = item.pos;
        itemImage.Size = item.size;
        itemImage.Rotation = item.rot;
    }

    private void Show()
    {
        if (record is { } shown)
            showItem?.Invoke(shown);
    }
}
