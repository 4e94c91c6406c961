/*
 * Keeps the points of a mesh item in GPU buffers and draws them indirectly, leaving the choice of
 * meshes and kernels to its subclasses. Edits change spawnDataList and then call Update, which
 * remakes buffers of the wrong size and uploads the points again. Render only draws, unless an
 * upload is still owed or the manager has moved. Points stay in the manager's space on the GPU, so
 * a move costs a new matrix and new bounds but no upload. Culling, where there is a program for
 * it, overwrites the instance count of each draw.
 */
namespace Lumora.Foliage;

/// <summary>What the renderers of meshes share: data for each instance, rebuilt after every edit and never in a steady frame.</summary>
public abstract class FoliageMeshRenderer : FoliageRenderer
{
    /// <summary>
    /// The four instance buffers are made and released together, and element i of each belongs to
    /// spawnDataList[i].
    /// </summary>
    private GpuBuffer? transformBuffer;
    private GpuBuffer? normalBuffer;
    private GpuBuffer? surfaceColorBuffer;
    private GpuBuffer? colorBuffer;
    private Camera? _currentCamera;
    private Bounds localBounds;
    private Bounds currentBounds;
    /// <summary>
    /// The manager's transform version when its matrix and the world bounds were last taken.
    /// </summary>
    private int placedVersion;
    /// <summary>
    /// False from the start of Update until RefreshData ends, so an upload that could not be made
    /// yet is left for Render.
    /// </summary>
    private bool isFilled;

    /// <summary>One for each mesh that is drawn, while there are buffers.</summary>
    private protected RendererData[] rendererDataArray = [];

    private protected abstract FoliageMeshItem Item { get; }

    /// <summary>This renderer's own copy of the item's culling program.</summary>
    private protected abstract ComputeProgram? Culling { get; }

    private protected abstract int MeshCount { get; }

    /// <summary>Whether every mesh and material is set.</summary>
    private protected abstract bool HasMeshes { get; }

    /// <summary>
    /// A missing buffer has a null count, which equals no number, so this is false without buffers
    /// even when there are no points. A changed number of levels makes it false too, and nothing is
    /// drawn until Update.
    /// </summary>
    private bool HasBuffers => transformBuffer?.Count == spawnDataList.Count && rendererDataArray.Length == MeshCount;

    public override void Render()
    {
        // The camera comes last, so it is looked up only when all else is ready, and then kept for
        // as long as it is alive.
        if (!HasBuffers || !active || !HasMeshes || (_currentCamera = _currentCamera.OrNull() ?? GetCamera()) is null)
        {
            return;
        }

        if (!isFilled)
        {
            // This ends with FollowManager, so the version need not be compared as well.
            RefreshData();
        }
        else if (placedVersion != foliageManager.Transform.Version)
        {
            FollowManager();
        }

        CullAndDraw();
    }

    public override void Release()
    {
        // Everything released is also set to null or emptied, so a second call does nothing and
        // HasBuffers no longer finds a buffer.
        transformBuffer?.Dispose();
        normalBuffer?.Dispose();
        surfaceColorBuffer?.Dispose();
        colorBuffer?.Dispose();
        Array.ForEach(rendererDataArray, data => data.Dispose());
        (transformBuffer, normalBuffer, surfaceColorBuffer, colorBuffer, rendererDataArray) = (null, null, null, null, []);
    }

    public override int AddSpawnPoint(SpawnData spawnData)
    {
        spawnDataList.Add(spawnData);
        // The count has changed, so Update makes every buffer anew at the new size.
        Update();
        return spawnDataList.Count - 1;
    }

    public override void RemoveSpawnPoint(int index)
    {
        // Later points move down by one, so an index held for any of them must be lowered too.
        spawnDataList.RemoveAt(index);
        Update();
    }

    public override void ClearSpawnPoints()
    {
        spawnDataList.Clear();
        Release();
    }

    public override void UpdateSpawnData(int index, float sizeFactor, Color color)
    {
        Restyle(index, sizeFactor, color);
        // The count is unchanged, so the buffers stay and only their contents are written again.
        Update();
    }

    public override void UpdateAllSpawnData(bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient)
    {
        Restyle(Enumerable.Range(0, spawnDataList.Count), sizeFactorLock, colorLock, sizeFactor, colorGradient);
        Update();
    }

    public override void MassUpdateSpawnData(
        List<int> indices, bool sizeFactorLock, bool colorLock, float sizeFactor, Gradient colorGradient)
    {
        Restyle(indices, sizeFactorLock, colorLock, sizeFactor, colorGradient);
        Update();
    }

    public override void ReprojectSpawnData(int index, Vector3 position, Vector3 normal, Color surfaceColor)
    {
        Reproject(index, position, normal, surfaceColor);
        Update();
    }

    public override void Update()
    {
        // Cleared first: if a mesh or material is still missing below, Render uploads the points
        // once it is set.
        isFilled = false;
        if (!HasBuffers)
        {
            Release();
            SetUpBuffers();
        }

        if (HasBuffers && HasMeshes)
        {
            RefreshData();
        }
    }

    private protected abstract Mesh MeshAt(int index);

    /// <summary>The noise that picks a point's place in the item's ranges.</summary>
    private protected abstract float NoiseAt(Vector3 position);

    /// <summary>Sends the culling program what changes only with the data.</summary>
    private protected abstract void SendLimits(PropertyBlock culling);

    private protected abstract void CullAndDraw();

    /// <summary>Has a kernel list the visible instances of one mesh, and makes their number that of its draw.</summary>
    private protected void Cull(ComputeProgram culling, string kernelName, int index)
    {
        var (kernel, data, values) = (culling.FindKernel(kernelName), rendererDataArray[index], culling.Values);
        values.SetBuffer(FoliageProperty.TransformBuffer, transformBuffer!);
        // A mesh 2 wide and 3 high with a sizeRange.Y of 1.5 is sent as 3 by 4.5.
        values.SetVector(FoliageProperty.MaxWidthHeight, new Vector4(MeshAt(index).Bounds.Size.XY * Item.sizeRange.Y, 0, 0));
        values.SetMatrix(FoliageProperty.VPMatrix, _currentCamera!.ViewProjection);
        // The kernel appends to this buffer, so without the reset this frame's instances would be
        // counted on top of the last frame's.
        data.visibleInstanceIDBuffer.ResetCounter();
        values.SetBuffer(FoliageProperty.VisibleInstanceIDBuffer, data.visibleInstanceIDBuffer);
        culling.Dispatch(kernel, culling.Kernels[kernel].GroupsFor(spawnDataList.Count));
        // Skips the first number of the arguments, the index count, and overwrites the second, the
        // instance count.
        data.visibleInstanceIDBuffer.CopyCounterTo(data.argsBuffer, byteOffset: sizeof(uint));
    }

    private protected void Draw(int index, ProgramMaterial material, bool castShadows)
    {
        var data = rendererDataArray[index];
        new IndirectDraw(MeshAt(index), material, currentBounds, data.argsBuffer, data.materialRuntimeProperties, castShadows, 0).Submit();
    }

    private void SetUpBuffers()
    {
        var count = spawnDataList.Count;
        // The count is tested first, so a renderer without points never reports a missing graphics
        // card.
        if (count > 0 && FindGpu() is { } gpu)
        {
            transformBuffer = new GpuBuffer(gpu, count, 16 * sizeof(float));
            normalBuffer = new GpuBuffer(gpu, count, 3 * sizeof(float));
            surfaceColorBuffer = new GpuBuffer(gpu, count, 4 * sizeof(float));
            colorBuffer = new GpuBuffer(gpu, count, 3 * sizeof(float));
            rendererDataArray = [.. Enumerable.Range(0, MeshCount).Select(_ => new RendererData(gpu, count))];
        }
    }

    /// <summary>
    /// Needs HasBuffers and HasMeshes, which both callers check; together they ensure at least one
    /// point and one mesh.
    /// </summary>
    private void RefreshData()
    {
        UploadInstances();
        _currentCamera = GetCamera();
        for (var i = 0; i < rendererDataArray.Length; i++)
        {
            var (data, properties) = (rendererDataArray[i], rendererDataArray[i].materialRuntimeProperties);
            // A mesh with 36 triangle indices at 500 points gives 36, 500, 0, 0, 0. The 500 stands
            // until Cull replaces it, and for good where there is no culling program.
            data.argsBuffer.Write([(uint)MeshAt(i).Triangles.Length, (uint)spawnDataList.Count, 0u, 0u, 0u]);
            properties.SetBuffer(FoliageProperty.TransformBuffer, transformBuffer!);
            properties.SetBuffer(FoliageProperty.NormalBuffer, normalBuffer!);
            properties.SetBuffer(FoliageProperty.SurfaceColorBuffer, surfaceColorBuffer!);
            properties.SetBuffer(FoliageProperty.ColorBuffer, colorBuffer!);
            properties.SetFloat(FoliageProperty.UseSurfaceNormals, Item.useSurfaceNormals ? 1 : 0);
            properties.SetBuffer(FoliageProperty.VisibleInstanceIDBuffer, data.visibleInstanceIDBuffer);
        }

        if (Culling is { } culling)
        {
            culling.Values.SetInt(FoliageProperty.InstanceCount, spawnDataList.Count);
            SendLimits(culling.Values);
        }

        // Must follow UploadInstances, whose localBounds it turns into world bounds.
        FollowManager();
        isFilled = true;
    }

    private void UploadInstances()
    {
        // The extents of the first mesh serve for the bounds of every level.
        var (count, extents) = (spawnDataList.Count, MeshAt(0).Bounds.Extents);
        var (transforms, normals, surfaceColors, colors) = (new Matrix4x4[count], new Vector3[count], new Color[count], new Vector3[count]);
        // Starting from zero keeps the manager's origin inside the box, wherever the points lie.
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < count; i++)
        {
            var point = spawnDataList[i];
            (transforms[i], var scale, normals[i]) = Item.Place(point, Scalar.Clamp01(NoiseAt(point.position)));
            (surfaceColors[i], colors[i]) = (point.surfaceColor, point.color.ToVector4().AsVector3());
            // The scale may be negative, hence Abs: extents of 1 at a scale of -2 reach 2 to each
            // side, so a centre at 10 spans 8 to 12.
            var (center, reach) = (transforms[i].Translation, extents * float.Abs(scale));
            (min, max) = (Vector3.Min(min, center - reach), Vector3.Max(max, center + reach));
        }

        localBounds = Bounds.FromCorners(min, max);
        transformBuffer!.Write(transforms);
        normalBuffer!.Write(normals);
        surfaceColorBuffer!.Write(surfaceColors);
        colorBuffer!.Write(colors);
    }

    private void FollowManager()
    {
        var localToWorld = foliageManager.Transform.LocalToWorld;
        (currentBounds, placedVersion) = (TransformBounds(localBounds), foliageManager.Transform.Version);
        // The kernel and the drawing program both place instances by this matrix, so both must get
        // the same one.
        Culling?.Values.SetMatrix(FoliageProperty.LocalToWorld, localToWorld);
        foreach (var data in rendererDataArray)
        {
            data.materialRuntimeProperties.SetMatrix(FoliageProperty.LocalToWorld, localToWorld);
        }
    }

    /// <summary>What the draw of one mesh needs besides the shared instances.</summary>
    private protected sealed class RendererData(IGpu gpu, int instanceCount) : IDisposable
    {
        public readonly GpuBuffer argsBuffer = new(gpu, 1, 5 * sizeof(uint), GpuBufferKind.Arguments);
        public readonly PropertyBlock materialRuntimeProperties = new();
        /// <summary>
        /// Has room for every instance, since all of them may be visible at once.
        /// </summary>
        public readonly GpuBuffer visibleInstanceIDBuffer = new(gpu, instanceCount, sizeof(uint), GpuBufferKind.Append);

        public void Dispose()
        {
            visibleInstanceIDBuffer.Dispose();
            argsBuffer.Dispose();
        }
    }
}
