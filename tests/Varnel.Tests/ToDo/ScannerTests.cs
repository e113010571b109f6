/*
 * Checks the to-do parser on a small script written to disk, and the path that an entry shows.
 */
using Todo;

namespace Varnel.Tests;

public sealed class ScannerTests : ModuleTest
{
    [Fact]
    public void Tagged_comments_are_found_tag_by_tag_with_their_lines()
    {
        var path = App.PathOf("Car.cs");
        File.WriteAllText(path, "//BUG leaks\r\nDrive(); // todo: rename\nx = a//TODO no\n//  TODO too far\n//TODO");
        var parser = new ScriptsParser(path, "TODO", "BUG");

        TodoEntry[] expected =
            [new(": rename", "", "TODO", path, 2), new("", "", "TODO", path, 5), new(" leaks\r", "", "BUG", path, 1)];
        Assert.Equal(expected, parser.Parse());
        Assert.Equal(expected[0].GetHashCode(), parser.Parse()![0].GetHashCode());

        File.Delete(path);
        // A missing file gives null, not an empty list.
        Assert.Null(parser.Parse());
    }

    [Fact]
    public void A_path_is_shown_from_the_projects_root_on()
    {
        var inProject = Path.Combine(App.Run.Options.ContentPath, @"scripts\Car.cs");
        Assert.Equal("content/scripts/Car.cs(7)", new TodoEntry("", "", "TODO", inProject, 7).PathToShow);
        Assert.Equal("Car.cs(7)", new TodoEntry("", "", "TODO", "Car.cs", 7).PathToShow);
    }
}
