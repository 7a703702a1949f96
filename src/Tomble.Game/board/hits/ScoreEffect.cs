/*
 * Spawns a score label at a hit through SetScoreEffect, enlarges it from 2000 points up, and lets
 * StartScoreEffect write, tint and lift it.
 */
namespace Tomble.Game;

/// <summary>The points that float up from a hit.</summary>
public sealed class ScoreEffect(Label digits) : Component
{
    public const float TweenTimeValue = 1.2f;
    private const float TweenPosYValue = 60, LargeScale = 1.4f;
    private const int LargeScore = 2000, MostDigits = 6;

    public static void SetScoreEffect(int score, Vector2 position, int colorId)
    {
        var node = Visuals.Show(SpawnStringEffectType.ScoreEffect, position, TweenTimeValue);
        node.SetScale(score >= LargeScore ? LargeScale : 1);
        node.Get<ScoreEffect>().StartScoreEffect(score, colorId);
    }

    public void StartScoreEffect(int score, int colorId)
    {
        string text = $"{score}";
        // Keeps the last six characters, so 1234567 shows as 234567.
        digits.Text = text[Math.Max(0, text.Length - MostDigits)..];
        // IsInvalidChipID is true for ids 0 to 5; an id outside that range, such as -1, takes the
        // tint of 0.
        digits.Color = Color.Lerp(PieceArt.Tint(BoardManager.IsInvalidChipID(colorId) ? colorId : 0), Color.White, 0.35f);
        Node.MoveLocalYTo(Node.LocalPosition.Y + TweenPosYValue, TweenTimeValue).SetEase(Ease.OutBack);
    }
}
