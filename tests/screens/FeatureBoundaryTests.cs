using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Tavorin.Screens.Tests;

/// <summary>
/// A feature folder of the screens uses <c>ui/</c>, <c>shared/</c> and itself. It reaches another feature through
/// the hooks in <c>shared/</c>, which <c>Game.cs</c> wires, or through the objects that the screens reach by
/// <c>Instance</c>: the analytics facade, and in the menu its hub, which holds every screen of the menu.
/// </summary>
public partial class FeatureBoundaryTests
{
    /// <summary>The hub of the menu scene and the popup queue that it owns: they hold the menu's screens.</summary>
    private static readonly string[] Hub = ["Bingo.Menu.MenuManager", "Bingo.Menu.MenuPopupsManager"];

    /// <summary>
    /// Besides the hub: the analytics facade, and the shop's sections, which are the argument of the hub's
    /// opener of the shop and the kinds of the wallet's counters.
    /// </summary>
    private static readonly string[] Surface =
    [
        "Bingo.Analytics.AnalyticsManager",
        "Bingo.Economy.ShopManager.ShopType",
        .. Hub,
    ];

    private static readonly ScreensAssembly Screens = ScreensAssembly.Read();

    [Fact]
    public void A_feature_reaches_another_only_through_the_shared_folder_or_a_long_lived_object()
    {
        var inCode = Screens.References().Where(use => !May(use.From, use.To)).Select(Describe);
        // A name such as StateNames.Talk may belong to several types: it is one of them that the file uses.
        var inConstants = Screens
            .ConstantUses()
            .Where(use => !InHub(use.File) && !use.Owners.Any(owner => May(use.Folder, owner)))
            .Select(use => $"{use.Folder}/ {use.File} uses {Place(use.Owners[0])} in {use.Text}");

        AssertNone(inCode.Concat(inConstants).Distinct().Order());
    }

    [Fact]
    public void A_constant_is_seen_however_deeply_its_type_is_nested()
    {
        var written = ScreensAssembly.QualifiedNames("var kind = Outer.Nested.Member; Log(A . B);").ToArray();
        Assert.Equal(["Outer.Nested", "Nested.Member", "A.B"], written);
    }

    [Fact]
    public void Every_type_belongs_to_one_folder()
    {
        var split = Screens
            .Types.Where(type => Screens.FoldersOf(type).Count > 1)
            .Select(type => $"{Screens.Name(type)}: {string.Join(", ", Screens.FoldersOf(type).Order())}");
        AssertNone(split);
    }

    private static bool May(TypeDefinitionHandle from, TypeDefinitionHandle to) =>
        May(Screens.Folder(from), to) || (Hub.Contains(Screens.Name(from)) && IsFeature(Screens.Folder(to)));

    private static bool May(string from, TypeDefinitionHandle target) =>
        Screens.Folder(target) is var to
        && (
            from == to
            || from == Folders.Root
            || to == Folders.Ui
            || (to == Folders.Shared && from != Folders.Ui)
            || (
                IsFeature(from) && Screens.Enclosing(target).Any(type => Surface.Contains(Screens.Name(type)))
            )
        );

    /// <summary>A file of the hub's, named after its class as every partial is.</summary>
    private static bool InHub(string file) =>
        Hub.Any(type => file.StartsWith(type[(type.LastIndexOf('.') + 1)..] + ".", StringComparison.Ordinal));

    private static bool IsFeature(string folder) =>
        folder is not (Folders.Root or Folders.Ui or Folders.Shared);

    private static string Describe((TypeDefinitionHandle From, TypeDefinitionHandle To) use) =>
        $"{Place(use.From)} uses {Place(use.To)}";

    private static string Place(TypeDefinitionHandle type) => $"{Screens.Folder(type)}/ {Screens.Name(type)}";

    private static void AssertNone(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults) is { Length: > 0 } listed)
            Assert.Fail(listed);
    }

    private static class Folders
    {
        public const string Root = "";
        public const string Ui = "ui";
        public const string Shared = "shared";
    }

    /// <summary>
    /// The compiled screens with the folder of each type, taken from the debug symbols: namespaces do not follow
    /// folders (several features write in <c>Bingo.View</c>).
    /// </summary>
    private sealed partial class ScreensAssembly
    {
        private static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");
        private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
            .GetFields()
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value, code => code.OperandType);

        private readonly PEReader pe;
        private readonly MetadataReader metadata;
        private readonly Dictionary<TypeDefinitionHandle, HashSet<string>> folders = [];
        private readonly HashSet<string> sources = [];

        private ScreensAssembly(string path)
        {
            pe = new PEReader(File.OpenRead(path));
            metadata = pe.GetMetadataReader();
            using var pdb = MetadataReaderProvider.FromPortablePdbStream(
                File.OpenRead(Path.ChangeExtension(path, ".pdb"))
            );
            ReadFolders(pdb.GetMetadataReader());
        }

        public IEnumerable<TypeDefinitionHandle> Types =>
            metadata.TypeDefinitions.Where(type => folders.ContainsKey(type) && !IsGenerated(type));

        public static ScreensAssembly Read() => new(typeof(Bingo.Game).Assembly.Location);

        public IReadOnlySet<string> FoldersOf(TypeDefinitionHandle type) =>
            folders.GetValueOrDefault(Outermost(type)) ?? [];

        public string Folder(TypeDefinitionHandle type) => FoldersOf(type).Order().FirstOrDefault() ?? "?";

        public string Name(TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            var name = FileLocal().Replace(metadata.GetString(type.Name), "");
            return type.GetDeclaringType() is { IsNil: false } outer
                ? $"{Name(outer)}.{name}"
                : $"{metadata.GetString(type.Namespace)}.{name}".TrimStart('.');
        }

        /// <summary>The type and those it is nested in, from the inside out.</summary>
        public IEnumerable<TypeDefinitionHandle> Enclosing(TypeDefinitionHandle type)
        {
            for (; !type.IsNil; type = metadata.GetTypeDefinition(type).GetDeclaringType())
                yield return type;
        }

        public TypeDefinitionHandle Outermost(TypeDefinitionHandle type)
        {
            while (metadata.GetTypeDefinition(type).GetDeclaringType() is { IsNil: false } outer)
                type = outer;
            return type;
        }

        /// <summary>
        /// Each <c>Type.Constant</c> written in a source file, and each constant written bare after a
        /// <c>using static</c> of its type: the compiler copies constants and enum members into the code that uses
        /// them, so the compiled code does not name their type.
        /// </summary>
        public IEnumerable<(
            string Folder,
            string File,
            string Text,
            TypeDefinitionHandle[] Owners
        )> ConstantUses()
        {
            var constants = metadata
                .FieldDefinitions.Select(metadata.GetFieldDefinition)
                .Where(field => field.Attributes.HasFlag(System.Reflection.FieldAttributes.Literal))
                .Select(field => (Owner: field.GetDeclaringType(), Field: metadata.GetString(field.Name)))
                .Where(constant =>
                    folders.ContainsKey(Outermost(constant.Owner)) && !IsGenerated(constant.Owner)
                )
                .ToLookup(
                    constant =>
                        $"{metadata.GetString(metadata.GetTypeDefinition(constant.Owner).Name)}.{constant.Field}",
                    constant => constant.Owner
                );
            var texts = sources.ToDictionary(path => path, File.ReadAllText);
            // A global import reaches every file of the project.
            var everywhere = texts.Values.SelectMany(text => StaticImports(text, global: true)).ToArray();
            foreach (var (path, text) in texts)
            {
                var (folder, file) = (FolderOfSource(path)!, Path.GetFileName(path));
                // A name that the file itself aliases is that alias's type, wherever it lives.
                var aliases = Alias().Matches(text).Select(alias => alias.Groups[1].Value).ToHashSet();
                foreach (var written in QualifiedNames(text))
                    if (
                        !aliases.Contains(written[..written.IndexOf('.')])
                        && constants[written].Distinct().ToArray() is { Length: > 0 } owners
                    )
                        yield return (folder, file, written, owners);
                // The directives name namespaces, which may share a word with a constant.
                var code = Directive().Replace(text, "");
                foreach (var imported in StaticImports(text, global: false).Concat(everywhere).Distinct())
                foreach (var (owner, name) in ConstantsOf(imported))
                    if (Bare(name).IsMatch(code))
                        yield return (folder, file, $"{name} (using static {imported})", [owner]);
            }
        }

        private static IEnumerable<string> StaticImports(string text, bool global) =>
            StaticImport()
                .Matches(text)
                .Where(import => import.Groups[1].Success == global)
                .Select(import => import.Groups[2].Value);

        /// <summary>The constants of the screens' type of that full name, and of the types nested in it.</summary>
        private IEnumerable<(TypeDefinitionHandle Owner, string Name)> ConstantsOf(string typeName) =>
            metadata
                .TypeDefinitions.Where(type => Name(type) == typeName && folders.ContainsKey(Outermost(type)))
                .SelectMany(type =>
                    metadata
                        .GetTypeDefinition(type)
                        .GetFields()
                        .Select(metadata.GetFieldDefinition)
                        .Where(field => field.Attributes.HasFlag(System.Reflection.FieldAttributes.Literal))
                        .Select(field => (type, metadata.GetString(field.Name)))
                );

        private static System.Text.RegularExpressions.Regex Bare(string name) =>
            new($@"(?<![\w.]){System.Text.RegularExpressions.Regex.Escape(name)}\b");

        /// <summary>Every use of one of the screens' own types by another, in signatures and in code.</summary>
        public IEnumerable<(TypeDefinitionHandle From, TypeDefinitionHandle To)> References()
        {
            foreach (var handle in metadata.TypeDefinitions)
            {
                var from = Outermost(handle);
                if (IsGenerated(from) || !folders.ContainsKey(from))
                    continue;
                HashSet<TypeDefinitionHandle> used = [];
                Collect(handle, used);
                // A nested type is kept as it is, for the surface may hold a nested type but not its outer one.
                // A type with no file under the screens, as the regular expressions' code, is the compiler's.
                foreach (
                    var to in used.Where(to =>
                        Outermost(to) != from
                        && folders.ContainsKey(Outermost(to))
                        && !IsGenerated(Outermost(to))
                    )
                )
                    yield return (from, to);
            }
        }

        /// <summary>
        /// Written by the compiler: closures, iterators and the like. A <c>file</c> class is compiled under a
        /// name with angle brackets too, but it is written by hand and belongs to its folder.
        /// </summary>
        private bool IsGenerated(TypeDefinitionHandle type) =>
            Enclosing(type)
                .Select(outer => metadata.GetString(metadata.GetTypeDefinition(outer).Name))
                .Any(name => name.Contains('<') && !FileLocal().IsMatch(name));

        private void Collect(TypeDefinitionHandle handle, HashSet<TypeDefinitionHandle> used)
        {
            var provider = new Uses(this, used);
            var type = metadata.GetTypeDefinition(handle);
            Entity(type.BaseType, provider);
            foreach (var implemented in type.GetInterfaceImplementations())
                Entity(metadata.GetInterfaceImplementation(implemented).Interface, provider);
            Attributes(type.GetCustomAttributes(), provider);
            foreach (var field in type.GetFields().Select(metadata.GetFieldDefinition))
            {
                field.DecodeSignature(provider, null);
                Attributes(field.GetCustomAttributes(), provider);
            }
            foreach (var property in type.GetProperties().Select(metadata.GetPropertyDefinition))
                property.DecodeSignature(provider, null);
            foreach (var @event in type.GetEvents().Select(metadata.GetEventDefinition))
                Entity(@event.Type, provider);
            foreach (var method in type.GetMethods().Select(metadata.GetMethodDefinition))
            {
                method.DecodeSignature(provider, null);
                Attributes(method.GetCustomAttributes(), provider);
                if (method.RelativeVirtualAddress != 0)
                    Body(pe.GetMethodBody(method.RelativeVirtualAddress), provider);
            }
        }

        private void Attributes(CustomAttributeHandleCollection attributes, Uses provider)
        {
            foreach (var attribute in attributes)
                Entity(metadata.GetCustomAttribute(attribute).Constructor, provider);
        }

        private void Body(MethodBodyBlock body, Uses provider)
        {
            if (!body.LocalSignature.IsNil)
                metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(provider, null);
            var il = body.GetILReader();
            while (il.RemainingBytes > 0)
            {
                var code = (short)il.ReadByte();
                if (code == 0xFE)
                    code = (short)(0xFE00 | il.ReadByte());
                switch (Operands[code])
                {
                    case OperandType.InlineMethod:
                    case OperandType.InlineField:
                    case OperandType.InlineType:
                    case OperandType.InlineTok:
                        Entity(MetadataTokens.EntityHandle(il.ReadInt32()), provider);
                        break;
                    case OperandType.InlineSwitch:
                        // The count is read before the offset it moves, or the jump table is read as code.
                        var targets = il.ReadInt32();
                        il.Offset += 4 * targets;
                        break;
                    case OperandType.InlineI8:
                    case OperandType.InlineR:
                        il.Offset += 8;
                        break;
                    case OperandType.InlineBrTarget:
                    case OperandType.InlineI:
                    case OperandType.InlineSig:
                    case OperandType.InlineString:
                    case OperandType.ShortInlineR:
                        il.Offset += 4;
                        break;
                    case OperandType.InlineVar:
                        il.Offset += 2;
                        break;
                    case OperandType.ShortInlineBrTarget:
                    case OperandType.ShortInlineI:
                    case OperandType.ShortInlineVar:
                        il.Offset += 1;
                        break;
                }
            }
        }

        private void Entity(EntityHandle handle, Uses provider)
        {
            if (handle.IsNil)
                return;
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    provider.Used.Add((TypeDefinitionHandle)handle);
                    break;
                case HandleKind.TypeSpecification:
                    metadata
                        .GetTypeSpecification((TypeSpecificationHandle)handle)
                        .DecodeSignature(provider, null);
                    break;
                // What a member hands back is used as much as the member: a hub's property leads to its type.
                case HandleKind.MethodDefinition:
                    var method = metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                    provider.Used.Add(method.GetDeclaringType());
                    method.DecodeSignature(provider, null);
                    break;
                case HandleKind.FieldDefinition:
                    var field = metadata.GetFieldDefinition((FieldDefinitionHandle)handle);
                    provider.Used.Add(field.GetDeclaringType());
                    field.DecodeSignature(provider, null);
                    break;
                case HandleKind.MemberReference:
                    var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                    Entity(member.Parent, provider);
                    if (member.GetKind() == MemberReferenceKind.Method)
                        member.DecodeMethodSignature(provider, null);
                    else
                        member.DecodeFieldSignature(provider, null);
                    break;
                case HandleKind.MethodSpecification:
                    var instantiation = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Entity(instantiation.Method, provider);
                    instantiation.DecodeSignature(provider, null);
                    break;
            }
        }

        private void ReadFolders(MetadataReader pdb)
        {
            foreach (var handle in pdb.MethodDebugInformation)
            {
                var method = MetadataTokens.MethodDefinitionHandle(MetadataTokens.GetRowNumber(handle));
                var info = pdb.GetMethodDebugInformation(handle);
                var documents = info.Document.IsNil
                    ? info.GetSequencePoints().Select(point => point.Document)
                    : [info.Document];
                foreach (var document in documents.Distinct())
                    Place(metadata.GetMethodDefinition(method).GetDeclaringType(), pdb, document);
            }
            foreach (var handle in pdb.CustomDebugInformation)
            {
                var information = pdb.GetCustomDebugInformation(handle);
                if (
                    information.Parent.Kind != HandleKind.TypeDefinition
                    || pdb.GetGuid(information.Kind) != TypeDocuments
                )
                    continue;
                var blob = pdb.GetBlobReader(information.Value);
                while (blob.RemainingBytes > 0)
                    Place(
                        (TypeDefinitionHandle)information.Parent,
                        pdb,
                        MetadataTokens.DocumentHandle(blob.ReadCompressedInteger())
                    );
            }
        }

        private void Place(TypeDefinitionHandle type, MetadataReader pdb, DocumentHandle document)
        {
            var path = pdb.GetString(pdb.GetDocument(document).Name);
            if (FolderOfSource(path) is not { } folder)
                return;
            sources.Add(path);
            var outer = Outermost(type);
            if (!folders.TryGetValue(outer, out var set))
                folders[outer] = set = [];
            set.Add(folder);
        }

        /// <summary>The folder under the screens' project, or none for a file from elsewhere.</summary>
        private static string? FolderOfSource(string path)
        {
            const string screens = "/src/screens/";
            path = path.Replace('\\', '/');
            var start = path.LastIndexOf(screens, StringComparison.Ordinal);
            if (start < 0)
                return null;
            var inside = path[(start + screens.Length)..];
            return inside.Contains('/') ? inside[..inside.IndexOf('/')] : Folders.Root;
        }

        /// <summary>Every <c>A.B</c> written in the text, each dotted pair of a longer name included.</summary>
        public static IEnumerable<string> QualifiedNames(string text) =>
            Qualified().Matches(text).Select(use => $"{use.Groups[1].Value}.{use.Groups[2].Value}");

        // The second name is only looked at, so that it can start the next match: Outer.Nested.Member holds two.
        [System.Text.RegularExpressions.GeneratedRegex(@"\b([A-Za-z_]\w*)\s*\.(?=\s*([A-Za-z_]\w*)\b)")]
        private static partial System.Text.RegularExpressions.Regex Qualified();

        [System.Text.RegularExpressions.GeneratedRegex(
            @"^\s*(global\s+)?using\s+static\s+(?:global::)?([\w.]+)\s*;",
            System.Text.RegularExpressions.RegexOptions.Multiline
        )]
        private static partial System.Text.RegularExpressions.Regex StaticImport();

        [System.Text.RegularExpressions.GeneratedRegex(
            @"^\s*(?:global\s+)?using\s+(\w+)\s*=",
            System.Text.RegularExpressions.RegexOptions.Multiline
        )]
        private static partial System.Text.RegularExpressions.Regex Alias();

        [System.Text.RegularExpressions.GeneratedRegex(
            @"^\s*(global\s+)?(using|namespace)\b.*$",
            System.Text.RegularExpressions.RegexOptions.Multiline
        )]
        private static partial System.Text.RegularExpressions.Regex Directive();

        /// <summary>The prefix of a <c>file</c> class's compiled name, which holds its file's name and hash.</summary>
        [System.Text.RegularExpressions.GeneratedRegex(@"^<[^<>]*>F[0-9A-F]+__")]
        private static partial System.Text.RegularExpressions.Regex FileLocal();

        /// <summary>Decodes signatures only to note which of the screens' own types they name.</summary>
        private sealed class Uses(ScreensAssembly screens, HashSet<TypeDefinitionHandle> used)
            : ISignatureTypeProvider<bool, object?>
        {
            public HashSet<TypeDefinitionHandle> Used => used;

            public bool GetTypeFromDefinition(
                MetadataReader reader,
                TypeDefinitionHandle handle,
                byte rawTypeKind
            ) => used.Add(handle);

            public bool GetTypeFromReference(
                MetadataReader reader,
                TypeReferenceHandle handle,
                byte rawTypeKind
            ) => false;

            public bool GetTypeFromSpecification(
                MetadataReader reader,
                object? genericContext,
                TypeSpecificationHandle handle,
                byte rawTypeKind
            )
            {
                screens.Entity(handle, this);
                return false;
            }

            public bool GetArrayType(bool elementType, ArrayShape shape) => false;

            public bool GetByReferenceType(bool elementType) => false;

            public bool GetFunctionPointerType(MethodSignature<bool> signature) => false;

            public bool GetGenericInstantiation(
                bool genericType,
                System.Collections.Immutable.ImmutableArray<bool> typeArguments
            ) => false;

            public bool GetGenericMethodParameter(object? genericContext, int index) => false;

            public bool GetGenericTypeParameter(object? genericContext, int index) => false;

            public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => false;

            public bool GetPinnedType(bool elementType) => false;

            public bool GetPointerType(bool elementType) => false;

            public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => false;

            public bool GetSZArrayType(bool elementType) => false;
        }
    }
}
