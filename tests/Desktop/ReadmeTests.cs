/*
 * Takes the package names from the loop in the check script and looks for each one in the README,
 * with both files read from the test's output folder.
 */
using System.Text.RegularExpressions;

namespace Millrace.Tests;

/// <summary>A newcomer with only the SDK learns from the README what else the window needs.</summary>
public sealed partial class ReadmeTests
{
    [Fact]
    public void The_readme_names_every_package_that_the_checks_install()
    {
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "ci-run"));
        var readme = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "README.md"));

        var list = PackageList().Match(script);
        Assert.True(list.Success, "The checks install no packages that can be found.");
        var packages = list.Groups[1].Value.Split([' ', '\\', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("libgl1-mesa-dri", packages);
        // The lookarounds refuse a match inside a longer hyphenated name, so "libgl1-mesa-dri"
        // does not count as a mention of "libgl1".
        Assert.All(packages, package => Assert.Matches($@"(?<![\w-]){Regex.Escape(package)}(?![\w-])", readme));
    }

    [GeneratedRegex(@"for package in ([^;]+);")]
    private static partial Regex PackageList();
}
