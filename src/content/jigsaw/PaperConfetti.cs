/*
 * Showers its rectangle once per enabling: each scrap gets its own tween, which works out place,
 * spin and flutter from its progress alone and destroys the scrap at the end.
 */
namespace Vexley.Content;

/// <summary>One shower of paper and stars down its rectangle, for a screen that hides the world and its particles.</summary>
public sealed class PaperConfetti : Component
{
    private const int Count = 90;

    protected override void OnEnable()
    {
        var area = Require<UIRect>().Size;
        var dice = Dice.Shared;
        for (var i = 0; i < Count; i++)
        {
            // Indices 0, 5, 10 and so on become stars, 18 of the 90.
            var isStar = i % 5 == 0;
            var scrap = Object.Box("Scrap", Alignment.Centre, 0, area.Y, isStar ? 52 : 30, isStar ? 52 : 18)
                .Picture(isStar ? Art.Star : null, isStar ? null : Colour.Hex(dice.Pick(MenuModels.FairColours)));
            var (x, sway) = (dice.Range(-0.5f, 0.5f) * area.X, dice.Range(6f, 14f));
            // Over a tween the height runs from 0.55 to -0.55 of the area about its centre, so
            // scraps enter and leave beyond the edges.
            Tween.Of(scrap, dice.Range(2f, 3.2f), t => scrap.Transform.SetLocal(
                    new Vector3(x + 50 * MathF.Sin(t * sway), (0.55f - t * 1.1f) * area.Y, 0),
                    Quaternion.FromDegrees(0, 0, t * sway * 60),
                    new Vector3(1, isStar ? 1 : MathF.Cos(t * sway * 2), 1)))
                .Eased(Ease.Linear).Delayed(dice.Range(0f, 1.5f)).Then(scrap.Destroy);
        }
    }
}
