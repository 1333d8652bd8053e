/*
 * Checks how Options.Parse reads a command line: accepted values in both spellings, and bad ones
 * that must throw a LaunchException naming the option.
 */
using Quennet.Zoradi.Desktop;

namespace Zoradi.Tests.Desktop;

public sealed class OptionsTests
{
    [Fact]
    public void Values_follow_a_space_or_an_equals_sign()
    {
        // Only the first equals sign separates, so the folder is "a=b", and "-7" counts as a value
        // despite its dash.
        var options = Options.Parse(["--data-dir=a=b", "--seed", "-7", "--language=pt_BR", "--size", "540x960"]);

        Assert.Equal(
            ("a=b", -7, "pt_BR", (540, 960)),
            (options.DataDirectory, options.Seed, options.Language, options.Size));
    }

    [Theory]
    [InlineData("stray")]
    [InlineData("--help=yes")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir=")]
    [InlineData("--data-dir --help")]
    [InlineData("--seed 99999999999")]
    [InlineData("--language ../de")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    public void Bad_option_is_refused_by_name(string line)
    {
        var error = Assert.Throws<LaunchException>(() => Options.Parse(line.Split(' ')));

        Assert.Equal(ExitCode.BadOption, error.ExitCode);
        Assert.Contains(line.Split(' ', '=')[0], error.Message);
    }
}
