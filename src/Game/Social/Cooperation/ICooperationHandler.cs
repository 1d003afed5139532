/*
 * Splits the handling of a cooperation message in two: Parse receives the data, while DoUpdate
 * gets no arguments and must work from what the implementer has kept.
 */
namespace Game.Social.Cooperation;

public interface ICooperationHandler
{
    void Parse(ProtoObj obj);

    void DoUpdate();
}
