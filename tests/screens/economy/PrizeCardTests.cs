/*
 * Checks which picture a prize card picks for each kind of prize. One table pairs a type and an id
 * with the expected sprite; it is turned into prizes, dealt onto a PrizeSpread, and the cards are
 * then asked for their pictures in table order. The last rows have no picture and expect null.
 */
using Api.Models;
using Bingo.Economy;

namespace Tavorin.Screens.Tests;

public class PrizeCardTests
{
    [Fact]
    public Task Every_kind_of_prize_has_its_picture_and_an_unknown_one_does_no_harm() =>
        Launcher.Alone(async player =>
        {
            (ItemType Type, string? Id, Sprite? Picture)[] kinds =
            [
                (ItemType.Coins, null, "icons/coins"),
                (ItemType.Keys, null, "icons/key"),
                (ItemType.PowerUps, null, "icons/orb"),
                (ItemType.Trophies, null, "icons/trophy"),
                (ItemType.InventoryItem, "emote_cool", "icons/emote"),
                (ItemType.InventoryItem, "memory_0_1", "icons/book"),
                (ItemType.InventoryItem, "avatar_from_the_future", "icons/profile"),
                (ItemType.InventoryItem, "avatar_lion", ResourceManager.LoadAvatar("avatar_lion")),
                .. Kinds.CardIds.Select(id => (ItemType.Card, id, Sprite.Load($"cards/icon_{id}"))),
                .. Kinds.SphereIds.Select(id => (ItemType.Sphere, id, Sprite.Load($"spheres/icon_{id}"))),
                (ItemType.Card, "plaid", null),
                (ItemType.Sphere, null, null),
                (ItemType.Unknown, null, null),
            ];
            var prizes = kinds
                .Select(kind => new PrizeItem
                {
                    type = kind.Type,
                    id = kind.Id,
                    amount = 1250,
                })
                .ToList();
            var scene = await player.SetUpUi("prize");

            scene.Add(new PrizeSpread().Sized(1040, 1800)).Deal(prizes);
            await player.Wait(7.5);
            await player.Shot("prize-cards");

            // Cards and prizes are matched by position, so the table, the prizes and the cards
            // must keep one order. Zip stops at the shorter list, but Assert.Equal then sees fewer
            // pictures than rows, so a card that was not dealt fails the test.
            var cards = player.All<PrizeCard>().ToList();
            Assert.Equal(
                kinds.Select(kind => kind.Picture),
                cards.Zip(prizes, (card, prize) => card.GetPrizeIconSprite(prize))
            );
            // Sets up a card again with the Unknown prize, which must stay last in the table;
            // nothing is asserted because the test passes if Init does not throw.
            cards[^1].Init(prizes[^1]);
        });
}
