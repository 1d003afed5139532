/*
 * Checks that the text form of the deletion requests leaves out the password.
 */
using Game.Startup.Deletion;

namespace Game.Tests.Startup;

/// <summary>The forms of the deletion service.</summary>
public sealed class DeletionEntityTests
{
    [Fact]
    public void A_form_that_holds_the_password_never_prints_it()
    {
        object[] forms =
        [
            new DeletionEntity.InvokeOutboundEntity("S9Z5NY2H", "Marina", "hunter22", 3),
            new DeletionEntity.RevokeInboundEntity("S9Z5NY2H", "hunter22"),
        ];

        Assert.All(forms, form => Assert.DoesNotContain("hunter22", $"{form}"));
        // The other value must still be printed, so an empty text would not pass.
        Assert.All(forms, form => Assert.Contains("S9Z5NY2H", $"{form}"));
    }
}
