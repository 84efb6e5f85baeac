/*
 * Checks the shop, the inbox prizes and the inbox messages through the game's client against a
 * running local server. Two tests take a ready session from Online.Play, while the messages test
 * starts its own world because it launches the game twice in it. What the server pushes arrives
 * later than the call that caused it, so the tests wait with player.Until before they compare.
 */
namespace Tavorin.Client.Tests;

public class EconomyTests
{
    [Fact]
    public Task Coins_buy_chests_keys_and_avatars_at_the_catalog_price() =>
        Online.Play(
            async (player, api, world) =>
            {
                await world.Arrange(Online.Veteran);
                // The profile is held by reference and read again after the purchases, so the
                // client must update this same object; keys is a number copied before them.
                var (profile, keys) = (api.BingoProfile, api.BingoProfile.Keys);
                var chest = api.Catalog.buyableChests[0];
                var pack = api.Catalog.currencies.First(pack => pack.type == ItemType.Keys);
                var avatar = api.Catalog.GetBuyableInventoryItems()[0];

                var prizes = await api.BuyChest(chest.id);
                await api.ConvertCurrency(pack);
                await api.BuyInventoryItem(avatar.id);

                Assert.Equal(5000 - chest.coinPrice - pack.coinPrice - avatar.coinPrice, profile.Coins);
                // Keys come from two places, the converted pack and the chest. Single also demands
                // that the chest gives exactly one prize of keys.
                Assert.Equal(
                    keys + pack.amount + prizes.Single(prize => prize.type == ItemType.Keys).amount,
                    profile.Keys
                );

                await api.EquipInventoryItem(avatar.id);
                Assert.Equal(avatar.id, profile.InternalProfile!.GetBingoPublicData().Avatar);
                await api.UnEquipInventoryItem(avatar.id);
                Assert.Null(profile.InternalProfile!.GetBingoPublicData().Avatar);
            }
        );

    [Fact]
    public Task Inbox_prizes_are_announced_read_page_by_page_and_claimed() =>
        Online.Play(
            async (player, api, world) =>
            {
                List<long> announced = [];
                api.OnInboxPrizeReceived = announced.Add;
                var (coins, waiting) = (api.BingoProfile.Coins, (await api.LoadInboxPrizes()).Count);
                // Tops the inbox up to 200 prizes in all, so with 2 already waiting it sends 198.
                for (var count = waiting; count < 200; count++)
                    world.Server.SendPrize(
                        api.BingoProfile.UserId,
                        new PrizeItem { type = ItemType.Coins, amount = 7 }
                    );
                // Announcements come over the push socket and are read off the main thread.
                await player.Until(() => announced.Count >= 200 - waiting);

                // The older prizes come first in the list, so skipping them leaves the announced
                // ones, in the order of their announcement.
                Assert.Equal(
                    announced,
                    (await api.LoadInboxPrizes()).Skip(waiting).Select(prize => prize.Id)
                );
                Assert.Equal(200 - waiting, announced.Count);
                await api.ClaimInboxPrize(announced[^1]);
                Assert.Equal(coins + 7, api.BingoProfile.Coins);
            }
        );

    [Fact]
    public async Task Inbox_messages_follow_the_server_and_stay_read_after_a_restart()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var api = await player.StartSession();
            var (inbox, server, me) = (
                api.InboxMessageHandler,
                world.Server.Get<Inbox>(),
                api.BingoProfile.UserId
            );
            List<long> received = [],
                deleted = [];
            (inbox.OnMessageReceive, inbox.OnMessageDelete) = (received.Add, deleted.Add);
            Assert.Empty(await inbox.Messages.Get());

            for (var count = 0; count < 3; count++)
            {
                // One message is sent at a time, and the next waits for its arrival, which keeps
                // the order of received certain.
                server.SendMessage(me, InboxMessageType.Text, new InboxMessageData.TextData());
                await player.Until(() => received.Count > count);
            }
            var messages = await inbox.Messages.Get();
            Assert.Equal(received, messages.Select(message => message.Id));

            // Of three messages the second and first are marked read, then the first is deleted.
            // The second launch must therefore find two, the first of them read and the other
            // unread.
            inbox.MarkAsRead(messages[1]);
            inbox.MarkAsRead(messages[0]);
            server.DeleteMessage(me, messages[0].Id);
            await player.Until(() => deleted.Contains(messages[0].Id));
            Assert.Equal(2, (await inbox.Messages.Get()).Count);
        });

        await world.Launch(async player =>
        {
            var inbox = (await player.StartSession()).InboxMessageHandler;
            Assert.Equal([true, false], (await inbox.Messages.Get()).Select(inbox.IsRead));
        });
    }
}
