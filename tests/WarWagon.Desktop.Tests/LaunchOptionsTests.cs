/*
 * Checks LaunchOptions in two stages: Parse turns the argument list into options or returns null
 * with an error text, and PrepareScreenshot then tests the picture's path against the disk. The
 * parsing tests compare whole error messages, so a reworded message breaks them. The screenshot
 * tests build their options through Shot and work in a uniquely named temp folder from TempDir.
 */
namespace WarWagon.Desktop.Tests;

/// <summary>Command-line mistakes are caught before the window opens (the executable exits with 2 and the usage line).</summary>
public class LaunchOptionsTests
{
    /// <summary>
    /// A null value leaves the option as the last argument, which gives "needs a value"; an empty
    /// or blank value is passed on and gives "needs a name" instead.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "", "--data-dir needs a name, not an empty text.")]
    [InlineData("--data-dir", "  ", "--data-dir needs a name, not an empty text.")]
    [InlineData("--frames 5 --screenshot", "", "--screenshot needs a name, not an empty text.")]
    [InlineData("--demo", "race", "There is no demo 'race'; the demos are: drive, lab, scroll, wall, skeletons.")]
    [InlineData("--frames", "0", "--frames takes a positive whole number, not '0'.")]
    [InlineData("--seed", "x", "--seed takes a whole number, not 'x'.")]
    [InlineData("--screenshot", "a.png", "--screenshot needs --frames N: the picture is taken after frame N.")]
    [InlineData("--seed", null, "--seed needs a value.")]
    [InlineData("--fast", null, "Unknown argument '--fast'.")]
    [InlineData("--tour", "", "--tour needs a name, not an empty text.")]
    [InlineData("--tour", null, "--tour needs a value.")]
    public void Bad_arguments_are_refused_saying_why(string options, string? value, string error)
    {
        // The value is added after the split as one argument, because splitting "  " together with
        // the options would turn it into several empty ones.
        var args = options.Split(' ').ToList();
        if (value != null) args.Add(value);
        Assert.Null(LaunchOptions.Parse(args, out string said));
        Assert.Equal(error, said);
    }

    /// <summary>
    /// A null name expects the default, "drive". In "--demo --seed 3" the word after --demo is
    /// another option, so it must not be taken as the demo's name.
    /// </summary>
    [Theory]
    [InlineData("--demo", null)]
    [InlineData("--demo --seed 3", null)]
    [InlineData("--demo lab", "lab")]
    [InlineData("--demo drive --frames 2", "drive")]
    public void A_demo_is_named_or_the_drive(string args, string? name)
    {
        LaunchOptions? options = LaunchOptions.Parse(args.Split(' '), out string error);
        Assert.True(options != null, error);
        Assert.Equal(name ?? "drive", options.demo);
    }

    private static string TempDir()
    {
        string dir = Path.Combine(Path.GetTempPath(), "ww-args-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>
    /// Passes --frames as well, since Parse refuses --screenshot without it and the result here is
    /// taken to be non-null.
    /// </summary>
    private static LaunchOptions Shot(string file) => LaunchOptions.Parse(new[] { "--frames", "1", "--screenshot", file }, out _)!;

    [Fact]
    public void A_screenshot_path_that_is_a_folder_or_cannot_be_made_is_refused()
    {
        string dir = TempDir();
        File.WriteAllText(Path.Combine(dir, "plain"), "a file");

        Assert.False(Shot(dir).PrepareScreenshot(out string error, out _));
        Assert.Equal($"--screenshot {dir} is a folder; give the name of a PNG file.", error);

        // "plain" is a regular file, so no folder can be made at that path and the write has to
        // fail. Only the start of the message is compared, as the reason in brackets varies.
        string underAFile = Path.Combine(dir, "plain", "shot.png");
        Assert.False(Shot(underAFile).PrepareScreenshot(out error, out _));
        Assert.StartsWith($"--screenshot {underAFile} cannot be written (", error);
        // Neither refused call may leave anything behind: the folder still holds just the file the
        // test wrote.
        Assert.Equal(new[] { Path.Combine(dir, "plain") }, Directory.GetFileSystemEntries(dir));
    }

    [Fact]
    public void A_missing_screenshot_folder_is_made_and_said_and_no_file_is_left_before_the_run()
    {
        string dir = TempDir();
        string file = Path.Combine(dir, "shots", "day1", "x.png");

        Assert.True(Shot(file).PrepareScreenshot(out _, out string? note));

        Assert.Equal($"Made the folder {Path.GetDirectoryName(file)} for the screenshot.", note);
        Assert.True(Directory.Exists(Path.GetDirectoryName(file)));
        Assert.False(File.Exists(file));

        // An existing picture is left as it is until the run writes the new one.
        File.WriteAllText(file, "old");
        // The folder exists this time, so there is nothing to announce and the note is null.
        Assert.True(Shot(file).PrepareScreenshot(out _, out note));
        Assert.Null(note);
        Assert.Equal("old", File.ReadAllText(file));
    }
}
