namespace Common.Wire;

/// <summary>The payload of an envelope, and the shape of every record and row nested in it.</summary>
public sealed partial class ProtoObj
{
    /// <summary>A record object that lists <paramref name="rows"/>.</summary>
    public static ProtoObj OfRows(IEnumerable<ProtoObj> rows) => new() { ObjArray = { rows } };

    /// <summary>The rows of a record object: those it lists, or itself when it lists none.</summary>
    public IReadOnlyList<ProtoObj> Rows() => ObjArray.Count > 0 ? ObjArray : [this];
}
