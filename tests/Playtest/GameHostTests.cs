/*
 * Starts a game whose scene throws while it is built, and checks that the same exception reaches
 * the caller and that the launch's folder is deleted.
 */
namespace Millrace.Tests;

public sealed class GameHostTests
{
    [Fact]
    public void A_launch_that_fails_throws_the_fault_and_leaves_no_folder_behind()
    {
        var folder = "";
        var setup = new GameSetup
        {
            Scenes = [new("Broken", () => throw new InvalidDataException())],
            BeforeLaunch = () => folder = Device.Folder.Root,
        };

        Assert.Throws<InvalidDataException>(() => GameHost.Start(setup));
        // Proves that BeforeLaunch ran and noted a folder, so the next check concerns a real path.
        Assert.NotEmpty(folder);
        Assert.False(Directory.Exists(folder));
    }
}
