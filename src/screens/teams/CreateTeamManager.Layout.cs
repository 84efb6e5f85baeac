/*
 * Builds the founding page, with the price between the form and the button that starts Create.
 * Build assigns form and priceTxt, which the rest of the class uses without null checks.
 */
namespace Bingo.View;

public sealed partial class CreateTeamManager
{
    private TeamForm form = null!;

    public Label priceTxt { get; private set; } = null!;

    protected override Node Build()
    {
        form = new TeamForm(MinLevelLimitation) { onBadge = OpenSelectionBadge };
        // Gets no amount here: ResetState writes the catalog's cost, on the page's first showing.
        priceTxt = Theme.Label(size: 50);
        var create = Theme.Button("Create", Tone.Green, Create).Sized(520, 150);
        var price = new Row(spacing: 16)
        {
            Theme.Body("Price", 40),
            Theme.Amount("icons/coin", priceTxt),
        }.InReadingOrder();
        var content = new Column(spacing: 34)
        {
            Theme.Ribbon("Found a team", 720, Tone.Teal),
            form,
            Theme.Divider(760),
            new Strip("theme/pill").Sized(520, 100).With(price),
            create,
        };
        return new Node { Theme.Panel(TeamManager.PageSize.X, TeamManager.PageSize.Y), content }.Sized(
            TeamManager.PageSize.X,
            TeamManager.PageSize.Y
        );
    }
}
