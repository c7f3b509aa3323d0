/*
 * Checks how the messages a window library logs during a failed opening become one readable
 * reason, and which single message counts as the end of the attempt. The rows of Attempts feed
 * both checks; the last theory covers messages that must leave the attempt running.
 */
namespace Potluck.Desktop.Tests;

public class WindowErrorTests
{
    /// <summary>
    /// A row holds the messages in order, then the whole expected text. In the third row the 65548
    /// complaint is passed over for the 65544 error, and the closing line without a number is not
    /// quoted.
    /// </summary>
    public static TheoryData<string[], string> Attempts => new()
    {
        {
            ["GLFW: Error: 65550 Description: X11: Failed to open display :9", "GLFW: Failed to initialize GLFW"],
            "no window can be opened: no display to open it on (X11: Failed to open display :9)"
        },
        {
            ["GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig"],
            "no window can be opened: the graphics driver offers no OpenGL 3.3 (GLX: Failed to create context: GLXBadFBConfig)"
        },
        {
            ["GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position",
             "GLFW: Error: 65544 Description: X11: Failed to create window", "GLFW: Failed to initialize Window"],
            "no window can be opened (X11: Failed to create window)"
        },
    };

    [Theory]
    [MemberData(nameof(Attempts))]
    public void The_reason_is_told_from_what_the_library_said(string[] said, string told)
    {
        Assert.Equal(told, WindowError.From(said).Message);
        // Two kinds of last message occur in the rows: a "Failed to initialize" line, and in the
        // second row the numbered error itself.
        Assert.True(WindowError.EndsOpening(said[^1]), "the last message ends the attempt");
    }

    [Theory]
    [InlineData("GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position")]
    [InlineData("AUDIO: Failed to initialize playback device")]
    [InlineData("TEXTURE: Failed to load texture")]
    public void A_passing_complaint_does_not_end_the_opening(string message) => Assert.False(WindowError.EndsOpening(message));
}
