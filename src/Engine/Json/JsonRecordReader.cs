/*
 * Turns a parsed JSON element into a .NET value of a requested type by reflection. Read picks the
 * branch for the type and recurses through ReadList, ReadMap and ReadRecord into nested values,
 * while Natural goes by the JSON kind alone when no type is asked for. A path such as
 * $.data[2].code grows on the way down so that errors can name the spot. No state is kept between
 * calls, and nesting is not counted here: the mapper's parser has already refused text deeper than
 * 64 levels.
 */
using System.Collections;
using System.Text.Json;

namespace Engine.Json;

/// <summary>
/// Maps parsed JSON onto typed values with strict kinds: an integer field takes only a JSON
/// integer in range, a text field only a JSON string or null, and so on. Unknown keys are skipped,
/// absent keys leave the field at its default.
/// </summary>
internal static class JsonRecordReader
{
    /// <summary>
    /// The order of the tests matters: object, JsonTree and string settle JSON null themselves, so
    /// they come before the general null check, and scalars come before the record fallback, which
    /// would otherwise try to fill their fields.
    /// </summary>
    public static object? Read(JsonElement e, Type type, string path)
    {
        // An int? is read as an int once null is ruled out, under the same path, so a wrong kind
        // is reported as it would be for a plain int.
        var nullable = Nullable.GetUnderlyingType(type);
        if (nullable != null)
            return e.ValueKind == JsonValueKind.Null ? null : Read(e, nullable, path);

        if (type == typeof(object)) return Natural(e);
        // JSON null gives a tree node of kind Null here, not a null reference.
        if (type == typeof(JsonTree)) return new JsonTree(e.Clone());
        if (type == typeof(string))
            return e.ValueKind switch
            {
                JsonValueKind.String => e.GetString(),
                JsonValueKind.Null => null,
                _ => throw Mismatch(path, "a string", e),
            };
        if (type == typeof(bool))
            return e.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw Mismatch(path, "true or false", e),
            };
        // Enums are read from their number only. Enum.ToObject does not check that a member has
        // that value, so 99 passes if it fits the underlying type.
        if (type.IsEnum) return Enum.ToObject(type, ReadInteger(e, Enum.GetUnderlyingType(type), path));
        if (type.IsPrimitive || type == typeof(decimal)) return ReadNumber(e, type, path);

        // Classes, lists, maps and arrays accept null; a struct cannot hold it, and its nullable
        // form has already returned above.
        if (e.ValueKind == JsonValueKind.Null)
        {
            if (type.IsValueType) throw Mismatch(path, $"a value for {type.Name}", e);
            return null;
        }
        if (type.IsArray) return ReadArray(e, type.GetElementType()!, path);
        if (type.IsGenericType)
        {
            var def = type.GetGenericTypeDefinition();
            var args = type.GetGenericArguments();
            if (def == typeof(List<>) || def == typeof(IList<>) || def == typeof(IReadOnlyList<>) || def == typeof(IEnumerable<>))
                return ReadList(e, args[0], path);
            if (def == typeof(Dictionary<,>) || def == typeof(IDictionary<,>) || def == typeof(IReadOnlyDictionary<,>))
            {
                if (args[0] != typeof(string)) throw new JsonMapException($"{path}: map keys must be text");
                return ReadMap(e, args[1], path);
            }
        }
        return ReadRecord(e, type, path);
    }

    /// <summary>The untyped value: maps (insertion order), lists, text, int/long/double, bool, null.</summary>
    public static object? Natural(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                // Ordinal keys keep "Id" and "id" apart. A repeated key overwrites the earlier
                // value, so {"a":1,"a":2} gives 2.
                var map = new Dictionary<string, object?>(StringComparer.Ordinal);
                foreach (var p in e.EnumerateObject()) map[p.Name] = Natural(p.Value);
                return map;
            case JsonValueKind.Array:
                return e.EnumerateArray().Select(Natural).ToList();
            case JsonValueKind.String: return e.GetString();
            case JsonValueKind.True: return true;
            case JsonValueKind.False: return false;
            case JsonValueKind.Number:
                // The narrowest fit wins: 5 becomes an int, 3000000000 a long, and 1.5 or 1.0 a
                // double, since the integer reads refuse a fraction. Code that unboxes the result
                // must expect these three types.
                if (e.TryGetInt32(out var i)) return i;
                if (e.TryGetInt64(out var l)) return l;
                return e.GetDouble();
            default: return null;
        }
    }

    static object ReadNumber(JsonElement e, Type type, string path)
    {
        if (type == typeof(float) || type == typeof(double) || type == typeof(decimal))
        {
            if (e.ValueKind != JsonValueKind.Number) throw Mismatch(path, "a number", e);
            if (type == typeof(decimal))
                return e.TryGetDecimal(out var m) ? m : throw Mismatch(path, "a decimal in range", e);
            var d = e.GetDouble();
            if (type == typeof(float))
            {
                // 1e39 fits a double but turns into infinity as a float, so the check has to
                // follow the cast.
                var f = (float)d;
                return float.IsFinite(f) ? f : throw Mismatch(path, "a number in the range of Single", e);
            }
            return double.IsFinite(d) ? d : throw Mismatch(path, "a number in the range of Double", e);
        }
        return ReadInteger(e, type, path);
    }

    static object ReadInteger(JsonElement e, Type type, string path)
    {
        if (e.ValueKind != JsonValueKind.Number) throw Mismatch(path, $"an integer for {type.Name}", e);
        // A failed TryGet leaves null, which becomes the range error below: 300 for a byte, or 1.5
        // for an int. Success boxes the exact type, as adding it to a List of that type requires.
        object? value = Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => e.TryGetInt32(out var i) ? i : null,
            TypeCode.Int64 => e.TryGetInt64(out var l) ? l : null,
            TypeCode.Int16 => e.TryGetInt16(out var s) ? s : null,
            TypeCode.Byte => e.TryGetByte(out var b) ? b : null,
            TypeCode.SByte => e.TryGetSByte(out var sb) ? sb : null,
            TypeCode.UInt16 => e.TryGetUInt16(out var us) ? us : null,
            TypeCode.UInt32 => e.TryGetUInt32(out var ui) ? ui : null,
            TypeCode.UInt64 => e.TryGetUInt64(out var ul) ? ul : null,
            _ => throw new JsonMapException($"{path}: values of type {type.Name} are not mapped"),
        };
        return value ?? throw Mismatch(path, $"an integer in the range of {type.Name}", e);
    }

    static Array ReadArray(JsonElement e, Type item, string path)
    {
        // Going through the list reuses its kind check and item paths, and its count then sizes
        // the array.
        var list = ReadList(e, item, path);
        var array = Array.CreateInstance(item, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    static IList ReadList(JsonElement e, Type item, string path)
    {
        if (e.ValueKind != JsonValueKind.Array) throw Mismatch(path, "an array", e);
        // The list is made with the real item type, so that it can be assigned to a typed field.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
        int index = 0;
        foreach (var el in e.EnumerateArray()) list.Add(Read(el, item, $"{path}[{index++}]"));
        return list;
    }

    static IDictionary ReadMap(JsonElement e, Type value, string path)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Mismatch(path, "an object", e);
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(string), value))!;
        foreach (var p in e.EnumerateObject()) map[p.Name] = Read(p.Value, value, $"{path}.{p.Name}");
        return map;
    }

    static object ReadRecord(JsonElement e, Type type, string path)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Mismatch(path, $"an object for {type.Name}", e);
        // Tested before creation so that the message names the cause rather than a missing
        // constructor.
        if (type.IsAbstract || type.IsInterface) throw new JsonMapException($"{path}: {type.Name} is abstract and cannot be made");
        object record;
        try
        {
            // A private constructor without arguments is enough. The catches are needed because
            // JsonMapper.Guard does not translate these two reflection exceptions; the second also
            // unwraps the constructor's own error.
            record = Activator.CreateInstance(type, nonPublic: true)
                ?? throw new JsonMapException($"{path}: {type.Name} could not be made");
        }
        catch (MissingMethodException ex)
        {
            throw new JsonMapException($"{path}: {type.Name} has no constructor without arguments", ex);
        }
        catch (System.Reflection.TargetInvocationException ex)
        {
            throw new JsonMapException($"{path}: the constructor of {type.Name} failed", ex.InnerException ?? ex);
        }
        var fields = RecordFields.Named(type);
        foreach (var p in e.EnumerateObject())
        {
            // The value of an unknown key is not read, so a wrong shape inside it raises nothing.
            // A repeated key sets its field again, and the last one wins.
            if (!fields.TryGetValue(p.Name, out var field)) continue;
            // The record is held as object, so a struct is filled inside its box and not in a
            // copy.
            field.SetValue(record, Read(p.Value, field.FieldType, $"{path}.{p.Name}"));
        }
        return record;
    }

    /// <summary>
    /// Builds the exception and leaves the throwing to the caller, so it can serve in switch arms
    /// and after ??. Numbers are quoted as written in the JSON, strings are named only by kind.
    /// </summary>
    static JsonMapException Mismatch(string path, string expected, JsonElement found)
    {
        var shown = found.ValueKind switch
        {
            JsonValueKind.Number => $"the number {found.GetRawText()}",
            JsonValueKind.String => "a string",
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "an array",
            JsonValueKind.Null => "null",
            _ => found.ValueKind.ToString().ToLowerInvariant(),
        };
        return new JsonMapException($"{path}: expected {expected}, found {shown}");
    }
}
