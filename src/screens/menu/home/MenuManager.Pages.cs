using Bingo.Economy;
using Bingo.View;

namespace Bingo.Menu;

public sealed partial class MenuManager
{
    /// <summary>Holds the dimmer and, over it, the pages and popups.</summary>
    public Node GetPanelsContainer() => backpopUp.Parent!;

    public void ActiveBackPopup(float duration, float endValue) => dimmer.FadeIn(duration, endValue);

    public void DeactiveBackPopup(float duration, Action? action = null) => dimmer.FadeOut(duration, action);

    public void OpenProfile() => OpenOverDimmer(profileManager.Open);

    public void OpenAlbum() => collectionHandler.Open();

    public void OpenTeamInfo(TeamInfoManager.InitData data) =>
        OpenOverDimmer(() => teamInfoManager.Open(data));

    public void OpenTeamMemberInfo(TeamMemberInfo.InitData data) =>
        OpenOverDimmer(() => teamMemberInfo.Open(data));

    public void OpenSetting() => OpenOverDimmer(menuSettingManager.Open);

    public void OpenNews() => OpenOverDimmer(newsManager.Open);

    public void OpenFAQ() => OpenOverDimmer(fAQManager.Open);

    /// <summary>The corner menu's entry of the questions and answers, which the help tutorial points at.</summary>
    public Button FaqEntry => miscManager.faqButton;

    public void OpenMiscPanel() => miscManager.Open();

    /// <summary>Over the profile page, which keeps its own dimmer.</summary>
    public void OpenChangeName()
    {
        changeNameManager.Open();
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    public void OpenLeaderboard() => OpenOverDimmer(leaderBoardManager.Open);

    /// <summary>Opens the league page, and calms the button that called for it.</summary>
    public void OpenLeague()
    {
        menuBtnsManager.ResetLeagueBtn();
        leagueManager.Open();
    }

    public void CloseLeague() => leagueManager.Close();

    public void CloseSetting()
    {
        menuSettingManager.Close();
        PlayClick();
    }

    /// <summary>Opens the wheel, or only says when it will be ready.</summary>
    public void OpenWOFPopUp()
    {
        if (WOFManager.WaitsForTarget())
            return;
        OpenOverDimmer(wofManager.Open);
    }

    /// <summary>The wheel fades the dimmer out as it closes, and hides itself once it has.</summary>
    public void CloseWOFPanel()
    {
        wofManager.Close();
        PlayClick();
    }

    public void OpenGameModePage()
    {
        gameModesManager.Open();
        PlayClick();
        notifIconBtn.Active = false;
    }

    public void CloseGameModePage()
    {
        gameModesManager.Close();
        PlayClick();
    }

    public void OpenGameModeLiveOpsPage(TableItem table, GameEvent gameEvent, LiveOpsStory? story) =>
        liveOpsMatchManager.Open(new(table, gameEvent, story));

    public void CloseGameModeLiveOpsPage()
    {
        liveOpsMatchManager.Close();
        PlayClick();
    }

    public void OpenMatchMakingPage() => gameModesManager.matchMakingManager.Open();

    public void CloseMatchMakingPage() => gameModesManager.matchMakingManager.AskToCancelMatch();

    public void RateUs() => MarketManager.Instance.ShowRatePage();

    public void OpenGameScene() => OverlayCanvas.Instance.OpenGameScene();

    private static void PlayClick() => AudioManager.Instance.PlaySfx(SfxLib.Click);

    private void OpenOverDimmer(Action open) => dimmer.OpenOver(open);
}
