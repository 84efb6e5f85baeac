namespace Bingo.View;

/// <summary>One place of the strip. Its ball rolls in anew each time it gets a number.</summary>
public sealed class Ball : Node
{
    private const float ScaleFactor = 0.8f;
    private const float RollSeconds = 1;

    private static readonly string[] Colours = ["red", "orange", "gold", "green", "blue", "plum"];

    private readonly Image body;
    private readonly Text numberTxt;
    private readonly Vector2 startPoint;
    private readonly Vector2 endPoint;
    private readonly bool firstBall;

    public Ball(float diameter, Vector2 startPoint, Vector2 endPoint, bool firstBall = false)
    {
        (this.startPoint, this.endPoint, this.firstBall) = (startPoint, endPoint, firstBall);
        (Size, Active) = (new(diameter), false);
        body = Add(new Image().Stretched());
        numberTxt = Add(new Text(fontSize: diameter * 0.41f) { Color = Palette.Ink, SharesPicture = true });
    }

    public int Number { get; private set; }

    /// <summary>Each row of the called-numbers panel has a colour of its own.</summary>
    public static Sprite? ArtOf(int number) =>
        $"icons/ball_{Colours[(number - 1) / ReadNumberManager.numInRow % Colours.Length]}";

    public void SetNumber(int num)
    {
        (Number, Active) = (num, true);
        this.KillTweens();
        if (firstBall)
            Scale();
        Move();
        body.Sprite = ArtOf(num);
        numberTxt.Value = num.ToString();
    }

    public new void Scale() => this.ScaleTo(1, RollSeconds).From(ScaleFactor);

    public void Move()
    {
        this.MoveTo(endPoint, RollSeconds).From(startPoint);
        // The newest number has to be read at once, so it only tilts.
        this.RotateTo(0, RollSeconds).From(firstBall ? 35 : 120);
    }
}
