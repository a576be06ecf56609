/*
 * Walks the IL bytes of a method body and collects each metadata token that stands as an operand.
 * Read decodes one opcode at a time, looks up its operand kind in Operands and either reads the
 * token or steps over the operand. The step must be exact: one wrong size and later operand bytes
 * would be read as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Tovelune.Architecture.Tests.Metadata;

/// <summary>The metadata tokens a method body names: the types, methods, fields and call signatures it uses.</summary>
internal static class IlTokens
{
    /// <summary>
    /// OpCode.Value is a signed short, so two-byte opcodes are negative there; the cast to ushort
    /// gives the key that Read builds, such as 0xFE01 for ceq.
    /// </summary>
    private static readonly Dictionary<ushort, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value, code => code.OperandType);

    public static IEnumerable<EntityHandle> Read(MethodBodyBlock body)
    {
        var il = body.GetILReader();
        var found = new List<EntityHandle>();
        while (il.RemainingBytes > 0)
        {
            ushort code = il.ReadByte();
            // 0xFE is the first byte of a two-byte opcode, so the next byte completes the key.
            if (code == 0xFE)
            {
                code = (ushort)(0xFE00 | il.ReadByte());
            }
            if (!Operands.TryGetValue(code, out var operand))
            {
                throw new BadImageFormatException($"Unknown IL opcode 0x{code:X} at offset {il.Offset}.");
            }
            switch (operand)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                    or OperandType.InlineSig:
                    found.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many 4-byte branch offsets: 3 targets
                    // take 4 + 12 bytes. The count is read in its own statement because += would
                    // otherwise take the offset from before the read.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                default:
                    il.Offset += OperandSize(operand);
                    break;
            }
        }
        return found;
    }

    /// <summary>
    /// Sizes in bytes of the operands that are skipped. A string operand is a token too, but it
    /// points into the user-string heap and names no type or member.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineBrTarget or OperandType.InlineI or OperandType.ShortInlineR or OperandType.InlineString => 4,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => throw new BadImageFormatException($"IL operand kind {operand} has no known size."),
    };
}
