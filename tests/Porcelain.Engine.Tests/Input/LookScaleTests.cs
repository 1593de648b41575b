/*
 * Checks that LookSensitivity multiplies both mouse axes and InvertLook flips the sign of the
 * vertical one, already in the raw values.
 */
using Porcelain.Engine.Input;

namespace Porcelain.Engine.Tests.Input;

public sealed class LookScaleTests
{
    [Theory]
    [InlineData(1f, false, 3f, 2f, 3f, 2f)]
    [InlineData(2f, false, 3f, 2f, 6f, 4f)]
    [InlineData(0.5f, true, 3f, 2f, 1.5f, -1f)]
    [InlineData(1f, true, 0f, -2f, 0f, 2f)]
    public void The_look_axes_are_scaled_and_the_vertical_one_turned_round_at_their_source(float sensitivity, bool invert,
        float across, float up, float expectedAcross, float expectedUp)
    {
        var host = new HeadlessHost();
        host.Engine.Input.LookSensitivity = sensitivity;
        host.Engine.Input.InvertLook = invert;
        host.Input.SetAxis(AxisNames.MouseX, across);
        host.Input.SetAxis(AxisNames.MouseY, up);
        // A movement axis is set as well to show that the look settings leave it alone.
        host.Input.SetAxis(AxisNames.Horizontal, 0.5f);

        host.RunFrame();

        var input = host.Engine.Input;
        // For sensitivity 0.5 with inversion, (3, 2) becomes (1.5, -1).
        Assert.Equal((expectedAcross, expectedUp), (input.GetAxisRaw(AxisNames.MouseX), input.GetAxisRaw(AxisNames.MouseY)));
        Assert.Equal(0.5f, input.GetAxisRaw(AxisNames.Horizontal));
    }
}
