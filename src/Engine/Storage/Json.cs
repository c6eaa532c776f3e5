/*
 * Turns records into JSON text and back by walking their fields through reflection. Write sends
 * the record to WriteValue, which writes simple values itself and hands lists and records to
 * WriteComposite, which calls it back for each item or field. Read makes a record and has ReadInto
 * parse the text and fill it, with the same recursion through Fill, ReadValue and ReadComposite.
 * Both directions take names and item types from JsonShape, so a change in how WriteValue writes a
 * kind of value needs its match in ReadValue.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vexlane.Engine;

/// <summary>
/// Plain records as compact JSON: their public and <see cref="AuthoredAttribute"/> fields, less those marked
/// <see cref="NonSerializedAttribute"/>, in declaration order and the base class first. Null is never written: it
/// becomes "", [] or a new record. A text that does not fit the record is a <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    // The default encoder would escape the "+" of Base64 texts.
    static readonly JsonWriterOptions writerOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = 64,
    };

    /// <summary>
    /// The outermost record goes by its runtime type, but fields and items go by their declared
    /// type: a derived object in a base-typed field is written with the base's fields only.
    /// </summary>
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its last bytes, so this block must end before the buffer is
        // read.
        using (var writer = new Utf8JsonWriter(buffer, writerOptions))
            WriteValue(writer, record.GetType(), record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static T Read<T>(string text)
        where T : class
    {
        var record = (T)JsonShape.Of(typeof(T)).Create();
        ReadInto(text, record);
        return record;
    }

    /// <summary>
    /// Absent and null members keep their values and unknown ones are ignored. A list or record that is present is
    /// made anew. After an error the record may be partly filled.
    /// </summary>
    public static void ReadInto(string text, object record)
    {
        // Malformed JSON is already a JsonException here, so the parse needs no conversion below.
        using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text));
        try
        {
            Fill(record, document.RootElement);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            // For example, 1.5 for an int is a FormatException, a number for a bool an
            // InvalidOperationException, and 300 for a byte an OverflowException. A
            // NotSupportedException from JsonShape passes through, as it concerns the type and not
            // the text.
            throw new JsonException($"The text is no {record.GetType().Name}: {error.Message}", error);
        }
    }

    static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.String:
                writer.WriteStringValue((string?)value ?? "");
                break;
            case TypeCode.Boolean:
                writer.WriteBooleanValue((bool)value!);
                break;
            // An enum has the type code of its underlying integer, so it is written as a number. A
            // ulong is outside this range, and JsonShape refuses it.
            case >= TypeCode.SByte and <= TypeCode.Int64:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case TypeCode.Single when float.IsFinite((float)value!):
                writer.WriteNumberValue((float)value);
                break;
            case TypeCode.Double when double.IsFinite((double)value!):
                writer.WriteNumberValue((double)value);
                break;
            // JSON has no such number, and one bad stat must not stop a save.
            case TypeCode.Single or TypeCode.Double:
                // NaN becomes the text "NaN", which ReadValue turns back into a number in its case
                // for strings.
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            default:
                WriteComposite(writer, JsonShape.Of(type), value);
                break;
        }
    }

    static void WriteComposite(Utf8JsonWriter writer, JsonShape shape, object? value)
    {
        if (shape.ItemType is { } itemType)
        {
            writer.WriteStartArray();
            foreach (var item in (IList?)value ?? Array.Empty<object>())
                WriteValue(writer, itemType, item);
            writer.WriteEndArray();
            return;
        }

        // A record type therefore cannot hold a field of its own type: each null would become a
        // further nested record, until the writer throws at its depth limit of 64.
        value ??= shape.Create();
        (value as ISerializationCallbacks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var (name, field) in shape.Members)
        {
            writer.WritePropertyName(name);
            WriteValue(writer, field.FieldType, field.GetValue(value));
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Gives the record back because a struct arrives boxed: its fields are set in that box, which
    /// the caller then stores.
    /// </summary>
    static object Fill(object record, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected an object for {record.GetType().Name}, not {element.ValueKind}.");

        foreach (var (name, field) in JsonShape.Of(record.GetType()).Members)
            if (element.TryGetProperty(name.EncodedUtf8Bytes, out var member) && member.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(field.FieldType, member));
        (record as ISerializationCallbacks)?.OnAfterDeserialize();
        return record;
    }

    /// <summary>
    /// Enums are tested first, as they share an integer's type code and ChangeType cannot make
    /// them. Fill skips null members, but a null list item does get here: as a string it becomes
    /// "", as anything else it throws.
    /// </summary>
    static object ReadValue(Type type, JsonElement element) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, ReadValue(type.GetEnumUnderlyingType(), element)),
            TypeCode.String => element.GetString() ?? "",
            TypeCode.Boolean => element.GetBoolean(),
            >= TypeCode.SByte and <= TypeCode.Int64 => Convert.ChangeType(element.GetInt64(), type),
            TypeCode.Single or TypeCode.Double when element.ValueKind == JsonValueKind.String => Convert.ChangeType(
                element.GetString()!,
                type,
                CultureInfo.InvariantCulture
            ),
            TypeCode.Single => element.GetSingle(),
            TypeCode.Double => element.GetDouble(),
            _ => ReadComposite(type, element),
        };

    static object ReadComposite(Type type, JsonElement element)
    {
        var shape = JsonShape.Of(type);
        if (shape.ItemType is not { } itemType)
            return Fill(shape.Create(), element);

        // A List is also read into an array first, which its constructor then copies.
        // GetArrayLength throws for a value that is no JSON array.
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        var index = 0;
        foreach (var item in element.EnumerateArray())
            items.SetValue(ReadValue(itemType, item), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }
}
