uniform vec4 materialColor;
uniform vec4 overlayColor;
uniform vec4 pictureOffset;

// Gloss, metal and intensity, and 1 where the material is paint.
uniform vec4 materialFinish;

#define MATERIAL_GLOSS materialFinish.x
#define MATERIAL_METAL materialFinish.y
#define MATERIAL_INTENSITY materialFinish.z
#define MATERIAL_IS_PAINT (materialFinish.w > 0.5)
