/*
 * Walks a method's IL one instruction at a time and gathers the metadata tokens it finds as
 * operands. The opcode table is built once, by reflection over OpCodes, and Read looks each opcode
 * up in it. The operand type then decides how many bytes to take or skip, which must be exact: one
 * wrong size and operand bytes would be read as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Quorvale.Tests;

/// <summary>The metadata tokens that a method's compiled body names, each with the kind of operand that holds it.</summary>
public static class MethodTokens
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<(OperandType Operand, EntityHandle Token)> Read(BlobReader il)
    {
        var found = new List<(OperandType, EntityHandle)>();
        while (il.RemainingBytes > 0)
        {
            short value = il.ReadByte();
            // Two-byte opcodes begin with 0xFE and are keyed as negative shorts: FE 01 becomes
            // 0xFE01, which is -511.
            if (value == 0xFE)
                value = unchecked((short)(0xFE00 | il.ReadByte()));
            if (!Codes.TryGetValue(value, out var code))
                throw new InvalidDataException($"No instruction {value} at {il.Offset}");
            switch (code.OperandType)
            {
                case OperandType.InlineType
                or OperandType.InlineTok
                or OperandType.InlineMethod
                or OperandType.InlineField
                or OperandType.InlineSig:
                    found.Add((code.OperandType, MetadataTokens.EntityHandle(il.ReadInt32())));
                    break;
                case OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    // The count is followed by that many four-byte branch offsets, so three
                    // targets skip twelve bytes.
                    il.Offset += 4 * targets;
                    break;
                default:
                    il.Offset += Size(code.OperandType);
                    break;
            }
        }
        return found;
    }

    private static int Size(OperandType operand) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };
}
