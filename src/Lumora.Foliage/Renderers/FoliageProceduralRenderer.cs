/*
 * Uploads an item's points, has the item's kernel turn them into triangles in an append buffer,
 * and draws those with arguments kept on the GPU. Initialize makes all the GPU state for the
 * present number of points, and Release undoes it; _initialized tells which of the two came last.
 * Render follows a moved manager, generates where needed and then submits the draw. With
 * applyCulling the triangles are made anew in every frame; without it they are kept until
 * isGenerated is cleared. While the game does not play, each Render of an active renderer starts
 * with Initialize, so edits show at once.
 */
namespace Lumora.Foliage;

/// <summary>Has a kernel generate the triangles of an item's points, and draws them in one call.</summary>
/// <remarks>While the game plays, the graphics card knows the points as they were at the last <see cref="Initialize"/>.</remarks>
public sealed class FoliageProceduralRenderer : FoliageRenderer
{
    /// <summary>
    /// Two vectors of 12 bytes, two colours of 16 and a float of 4 make 60; a change to the fields
    /// of SpawnData must change this too.
    /// </summary>
    public const int SPAWNDATA_STRIDE = 60;
    public const int DRAW_STRIDE = 228;
    /// <summary>
    /// Four integers of 4 bytes, as many as indirectArgs holds.
    /// </summary>
    public const int INDIRECT_ARGS_STRIDE = 16;

    /// <summary>
    /// The arguments before generation: no vertices, one instance, and both starts at zero.
    /// </summary>
    private readonly int[] indirectArgs = [0, 1, 0, 0];

    [Authored] private FoliageProceduralItem foliageProceduralItem = null!;

    private ComputeProgram renderingCS = null!;
    private GpuBuffer spawnDataBuffer = null!;
    private GpuBuffer drawTrianglesBuffer = null!;
    private GpuBuffer indirectArgsBuffer = null!;
    private Bounds currentBounds;
    private int _kernelID;
    private int _threadGroupSize;
    /// <summary>
    /// The program, buffers and property block may be used only while this is true.
    /// </summary>
    private bool _initialized;
    private Camera? _currentCamera;
    private PropertyBlock _propertyBlock = null!;
    /// <summary>
    /// The corners start inside out, so the first point sets both. Later points only widen the box,
    /// and removing one does not narrow it.
    /// </summary>
    private Vector3 minPos = new(float.MaxValue);
    private Vector3 maxPos = new(float.MinValue);
    private int placedVersion;
    private bool isGenerated;

    public FoliageProceduralRenderer(FoliageProceduralItem item, FoliageManager manager) =>
        (foliageProceduralItem, foliageManager) = (item, manager);

    private FoliageProceduralRenderer() { }

    public ProgramMaterial? RenderingMaterial => foliageProceduralItem.renderingMaterial;

    public override void Render()
    {
        if (active && !Runtime.IsPlaying)
        {
            Initialize();
        }

        if (!active || !_initialized)
        {
            return;
        }

        if (placedVersion != foliageManager.Transform.Version)
        {
            // Comes before the test below because it clears isGenerated, so a move brings new
            // triangles even when applyCulling is off.
            FollowManager();
        }

        if (foliageProceduralItem.applyCulling || !isGenerated)
        {
            GenerateGeometry();
        }

        // Without a camera nothing was generated, and so nothing is drawn.
        if (isGenerated && RenderingMaterial is { } material)
        {
            var (castShadows, layer) = (foliageProceduralItem.castShadows, foliageManager.SceneObject.Layer);
            new IndirectDraw(Mesh: null, material, currentBounds, indirectArgsBuffer, _propertyBlock, castShadows, layer).Submit();
        }
    }

    public override void Initialize()
    {
        // Frees the state of an earlier call, which the assignments below would otherwise lose.
        Release();
        var (item, count) = (foliageProceduralItem, spawnDataList.Count);
        if (!item.IsComplete || count == 0 || FindGpu() is not { } gpu)
        {
            return;
        }

        (_currentCamera, _propertyBlock, renderingCS) = (GetCamera(), new PropertyBlock(), item.renderingCS!.Duplicate());
        _kernelID = renderingCS.FindKernel(item.KernelName);
        // Fixed for the present count, so a changed number of points takes effect only through
        // another Initialize.
        _threadGroupSize = renderingCS.Kernels[_kernelID].GroupsFor(count);
        spawnDataBuffer = new GpuBuffer(gpu, count, SPAWNDATA_STRIDE);
        // Sized for the worst case: 100 points of at most 3 triangles need room for 300.
        drawTrianglesBuffer = new GpuBuffer(gpu, count * item.MaxTrianglesPerInstance, DRAW_STRIDE, GpuBufferKind.Append);
        indirectArgsBuffer = new GpuBuffer(gpu, 1, INDIRECT_ARGS_STRIDE, GpuBufferKind.Arguments);
        // Set before the item's code runs, so Release frees the buffers even if that code throws;
        // GenerateGeometry also refuses to run without it.
        _initialized = true;

        item.EnsureMaterial();
        item.Setup();
        SendValues(renderingCS.Values);
        _propertyBlock.SetBuffer(FoliageProperty.DrawTrianglesBuffer, drawTrianglesBuffer);
        // The points must be enclosed before FollowManager builds the bounds from minPos and
        // maxPos.
        spawnDataList.ForEach(Enclose);
        FollowManager();
        spawnDataBuffer.Write(Points);
        if (!item.applyCulling)
        {
            // Must come after FollowManager, which clears isGenerated and sends the matrix that
            // the kernel reads. With applyCulling on, Render does this instead.
            GenerateGeometry();
        }
    }

    public override void Release()
    {
        if (_initialized)
        {
            // Cleared first, so a second Release does not dispose the buffers or call Cleanup
            // again.
            _initialized = false;
            Action<EngineObject> destroy = Runtime.IsPlaying ? Objects.Destroy : Objects.DestroyNow;
            destroy(renderingCS);
            spawnDataBuffer.Dispose();
            drawTrianglesBuffer.Dispose();
            indirectArgsBuffer.Dispose();
            foliageProceduralItem.Cleanup();
        }
    }

    public override int AddSpawnPoint(SpawnData spawnData)
    {
        spawnDataList.Add(spawnData);
        currentBounds = currentBounds.Including(spawnData.position);
        Enclose(spawnData);
        return spawnDataList.Count - 1;
    }

    public override void RemoveSpawnPoint(int index) => spawnDataList.RemoveAt(index);

    public override void ClearSpawnPoints()
    {
        spawnDataList.Clear();
        Release();
    }

    public override void UpdateSpawnData(int index, float sizeFactor, Color color)
    {
        Restyle(index, sizeFactor, color);
        // While the game does not play, this uploads the changed point too, by way of Initialize.
        Render();
    }

    public override void UpdateAllSpawnData(bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient) =>
        Restyle(Enumerable.Range(0, spawnDataList.Count), sizeFactorLock, colorLock, sizeFactor, colorGradient);

    public override void MassUpdateSpawnData(
        List<int> indices, bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient) =>
        Restyle(indices, sizeFactorLock, colorLock, sizeFactor, colorGradient);

    public override void ReprojectSpawnData(int index, Vector3 position, Vector3 normal, Color surfaceColor) =>
        Reproject(index, position, normal, surfaceColor);

    /// <summary>
    /// Generates from the points already on the GPU; changes to the list since then are not
    /// uploaded here.
    /// </summary>
    public override void Update() => GenerateGeometry();

    /// <summary>
    /// Called only by Initialize, so while the game plays, a change to the item's distances waits
    /// for the next one.
    /// </summary>
    private void SendValues(PropertyBlock values)
    {
        values.SetFloat(FoliageProperty.MaxDistance, foliageProceduralItem.maxDistance);
        values.SetFloat(FoliageProperty.MinFadeDistance, foliageProceduralItem.minFadeDistance);
        values.SetBuffer(FoliageProperty.SpawnDataBuffer, spawnDataBuffer);
        values.SetBuffer(FoliageProperty.DrawTrianglesBuffer, drawTrianglesBuffer);
        values.SetBuffer(FoliageProperty.IndirectArgsBuffer, indirectArgsBuffer);
        values.SetFloat(FoliageProperty.ApplyCulling, foliageProceduralItem.applyCulling ? 1 : 0);
        foliageProceduralItem.SetData(renderingCS);
        values.SetInt(FoliageProperty.NumSpawnData, spawnDataList.Count);
    }

    private void Enclose(SpawnData point) => (minPos, maxPos) = (Vector3.Min(minPos, point.position), Vector3.Max(maxPos, point.position));

    // The triangles are made in world space, so even those made only once are out of date now.
    private void FollowManager()
    {
        renderingCS.Values.SetMatrix(FoliageProperty.LocalToWorld, foliageManager.Transform.LocalToWorld);
        // MaxHeight is added on all three axes: a maxPos of (4, 0, 4) and a height of 2 give (6,
        // 2, 6). The box is widened before it is transformed, so it also holds for a turned
        // manager.
        currentBounds = TransformBounds(Bounds.FromCorners(minPos, maxPos + new Vector3(foliageProceduralItem.MaxHeight)));
        (placedVersion, isGenerated) = (foliageManager.Transform.Version, false);
    }

    private void GenerateGeometry()
    {
        _currentCamera = _currentCamera.OrNull() ?? GetCamera();
        if (!_initialized || _currentCamera is null)
        {
            isGenerated = false;
            return;
        }

        // Counter and arguments must both be reset before the dispatch, or the new triangles would
        // be added to those of the last one.
        drawTrianglesBuffer.ResetCounter();
        indirectArgsBuffer.Write(indirectArgs);
        renderingCS.Values.SetMatrix(FoliageProperty.VPMatrix, _currentCamera.ViewProjection);
        renderingCS.Values.SetVector(ShaderProperty.Time, WorldLook.ShaderTime);
        renderingCS.Dispatch(_kernelID, _threadGroupSize);
        isGenerated = true;
    }
}
