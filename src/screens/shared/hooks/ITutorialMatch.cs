namespace Bingo.Shared;

/// <summary>The match scene as the guided match's lesson steers it: the places it points at, and its steps.</summary>
public interface ITutorialMatch
{
    /// <summary>The board's own Quillo, who steps aside while the tutorial's talks.</summary>
    CharacterManager characterManager { get; }

    Graphic overlayContainer { get; }
    Node ballsManager { get; }
    Node powerupManager { get; }
    Vector2 SphereWorldPosition { get; }
    Pressable powerupButton { get; }
    Node infoSlotManager { get; }

    /// <summary>The first card, the one that the lesson is played on.</summary>
    Node OwnCard { get; }

    GlossButton OwnBingoButton { get; }

    /// <summary>The world position of the own card's cell that holds a number.</summary>
    Vector2 PlaceOfNumber(int number);

    /// <summary>The whole draw order.</summary>
    List<int> GetNumbers();

    void PutDaub(int cardIndex, int number);

    void RunOneGameStep();

    void Fake1LineTutorial(int count);

    void MakeRoomForLesson();

    void TutorialEndGame();
}
