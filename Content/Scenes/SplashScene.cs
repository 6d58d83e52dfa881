/*
 * Lays out the splash picture around the road's height and moves it with a single 1.5-second
 * animation. That animator poses the car and both clouds, and is also handed to the SplashScreen
 * script. The title's characters and the ribbon spring up on animators of their own, which end
 * well before the main one.
 */
using static Content.Pieces;

namespace Content;

/// <summary>The first thing on screen: the game's name springs up over the town while a car drives through it.</summary>
public static class SplashScene
{
    private const float Seconds = 1.5f;
    private const float RoadY = -470;
    private const float RoadHeight = 200;
    private const float KerbHeight = 30;

    public static Scene Definition { get; } = new("Splash", () => [Build()]);

    private static Widget Build()
    {
        // The origin is mid-canvas. The horizon is the kerb's upper edge, -470 + 100 + 30 = -340;
        // the sky fills all above it and the grass all below, so moving the road moves both.
        const float HorizonY = RoadY + RoadHeight / 2 + KerbHeight, SkyHeight = Canvas.Height / 2 - HorizonY;

        var titleStyle = Lettering.Outlined(200, Tone.Blue.Lip);
        // The 1.5 centres exactly four characters, at x = -330, -110, 110 and 330; a name of
        // another length needs another offset.
        var title = GameIdentity.ChineseName
            .Select((character, i) => Text($"{character}", titleStyle).At((i - 1.5f) * 220, 470).PoppingIn(0.08f * i));
        var subtitle = TitleRibbon(GameIdentity.EnglishName, Tone.Pink, width: 560, height: 140).At(0, 250).PoppingIn(delay: 0.4f);
        Widget car = Icon("garage", 280), nearCloud = Picture(Art.File("Menu/cloud")), farCloud = Picture(Art.File("Menu/cloud"), 220);

        var animator = new Animator(new Animation(Seconds, t =>
        {
            // The car and clouds get no position in the tree below, only here. The near cloud
            // drifts twice as far as the far one, which gives depth.
            car.At(float.Lerp(-520, 420, t), RoadY + 50 + 8 * Ease.Pulse(t * 6));
            nearCloud.At(-300 + 60 * t, 770);
            farCloud.At(330 + 30 * t, 690);
        }));

        // Order matters where pieces overlap: the asphalt, 200 high, follows the pavement, 260
        // high, and leaves 30 of kerb on either side.
        return new Widget("Splash")
            .Holding(
                Backdrop(0x4fb4ff, 0xd9f3ff, SkyHeight).At(0, HorizonY + SkyHeight / 2),
                Fill(Palette.Grass, Canvas.Width, Canvas.Height - SkyHeight).At(0, -SkyHeight / 2),
                nearCloud,
                farCloud,
                Picture(Art.File("Menu/skyline")).At(0, HorizonY + 210),
                Fill(Palette.Pavement, Canvas.Width, RoadHeight + 2 * KerbHeight).At(0, RoadY),
                Fill(Palette.Asphalt, Canvas.Width, RoadHeight).At(0, RoadY))
            .Holding(Enumerable.Range(-3, 7).Select(i => Fill(Tone.Grey.Top, 90, 12).At(i * 170, RoadY)))
            .Holding(
                car,
                Picture(Art.File("Menu/spring_tree_2"), 220).At(-380, -720),
                Picture(Art.File("Menu/spring_tree_1"), 240).At(370, -750),
                Picture(Art.File("Menu/spring_tuft")).At(-90, -800),
                Picture(Art.File("Menu/spring_tuft")).At(110, -700))
            .Holding([.. title, subtitle])
            .With(animator, new SplashScreen { animator = animator });
    }
}
