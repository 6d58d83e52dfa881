/*
 * Tests that the game's texts, drawings and screens fit together: that the font covers the texts,
 * the drawings are used and readable, the buttons have their sound and the display leaves the
 * board free.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Desktop;

namespace Tests;

public sealed class ArtTests
{
    private readonly Rasterizer _rasterizer = new(Resources.OpenFont);

    [Fact]
    public void TheFontHasEveryCharacterOfEveryTextInTheGame()
    {
        // Every string literal of the compiled game, so that no screen and no toast can be overlooked.
        char[] used = [.. new[] { typeof(GameManager), typeof(Art) }.SelectMany(StringLiteralsBeside).SelectMany(text => text).Distinct()];

        // A character known to be in the texts shows that the scan found them, and one that the
        // font lacks shows that HasGlyph can say no. Without these two the check between them
        // could pass on nothing.
        Assert.Contains('锤', used);
        Assert.DoesNotContain(used, character => !char.IsControl(character) && !_rasterizer.HasGlyph(character));
        Assert.False(_rasterizer.HasGlyph('龘'));
    }

    [Fact]
    public void EveryDrawingThatShipsIsUsedAndCanBeRead()
    {
        SplashScene.Definition.Build();
        var used = Preloader.Run(new Tuning()).Append(GameIdentity.Icon).ToList();

        _rasterizer.Prepare(used);
        // The pattern matches an attribute such as "12,5", a number written with a decimal comma.
        Assert.All(used, sprite => Assert.DoesNotMatch("\"[0-9]+,[0-9]+\"", sprite.Markup));

        var shipped = typeof(Art).Assembly.GetManifestResourceNames().Where(name => name.StartsWith("Art/", StringComparison.Ordinal));
        // Looks for drawings that ship without being used, so a new one fails here until the
        // preloader returns it.
        Assert.Empty(shipped.Except(used.Select(sprite => "Art/" + sprite.Name)));
    }

    [Theory]
    [InlineData("viewBox=\"0 0 12.5 8\"", true)]
    [InlineData("viewBox=\"0,0, 12.5,8\"", true)]
    [InlineData("viewBox = ' 0  0\n12.5 8 '", true)]
    [InlineData("viewBox=\"0 0 wide 8\"", false)]
    [InlineData("width=\"12.5\"", false)]
    public void AViewBoxIsReadInAnyOfItsFormsOrRefusedByTheDrawingsName(string attribute, bool isValid)
    {
        // Only the constructor runs inside Assert.Throws, so a bad viewBox must be refused there
        // and not when Size is first read.
        SvgSprite Read() => new("Icons/odd", $"<svg {attribute}/>");

        if (isValid)
            Assert.Equal(new Vector2(12.5f, 8), Read().Size);
        else
            Assert.Contains("Icons/odd", Assert.Throws<FormatException>(Read).Message);
    }

    [Fact]
    public void EveryButtonMakesTheClickSound()
    {
        var buttons = Preloader.Screens(new Tuning()).SelectMany(screen => screen.Tree())
            .Where(part => part.Find<Button>() is not null).ToList();

        // Assert.All passes on an empty list, so this makes sure that there are buttons to check.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.NotNull(button.Find<ButtonHandler>()));
    }

    [Fact]
    public void TheInGameDisplayKeepsOutOfTheBandThatCarsStandIn()
    {
        var display = ScreenTables.Menus(new Tuning()).GetPrefab(MenuName.InGame)!.Build();
        // These two parts, with all that they hold, may cover the board and are left out of the
        // check.
        var passing = display.Tree().Where(part => part.Name is "LockedMessage" or "Icons/arrow_down").SelectMany(part => part.Tree());

        // Position is the widget's centre and y grows upwards. Its lower edge must be at or above
        // the top of the board, or its upper edge at or below the bottom, so a widget that
        // straddles either limit fails.
        Assert.All(display.Tree().Except(passing).OfType<Widget>().Where(widget => widget.Size.Y > 0), widget => Assert.True(
            widget.Position.Y - widget.Size.Y / 2 >= HudLayout.BoardTop || widget.Position.Y + widget.Size.Y / 2 <= HudLayout.BoardBottom));
    }

    /// <summary>
    /// Reads the strings from the assembly file on disk, so the type serves only to name its
    /// assembly. Offset 0 of the string heap holds the empty entry, which is why the walk starts at
    /// 1, and it ends at a nil handle.
    /// </summary>
    private static List<string> StringLiteralsBeside(Type type)
    {
        using var file = new PEReader(File.OpenRead(type.Assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }
}
