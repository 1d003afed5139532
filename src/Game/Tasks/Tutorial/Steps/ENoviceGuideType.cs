/*
 * Kinds of control a tutorial dispatcher can serve; only Button makes it hook taps.
 */
namespace Game.Tasks.Tutorial.Steps;

public enum ENoviceGuideType
{
    Button = 0,
}
