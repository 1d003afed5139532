namespace Game.Startup.LoginService;

/// <summary>The login service keeps the values of every request and reply one level down in the envelope.</summary>
public static class LoginEnvelope
{
    const string Key = "d0";

    public static byte[] Pack(ProtoObj values) => GameUtils.Serialize(ProtoCmd.Create().With(Key, values)) ?? [];

    /// <summary>Empty when the reply carries none.</summary>
    public static ProtoObj Values(this ProtoCmd reply) => reply.Obj?.ProtoDict.GetValueOrDefault(Key) ?? new ProtoObj();
}
